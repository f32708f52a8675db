namespace Game.Ui.Hud;

/// <summary>
/// Fades its piece of the HUD nearly away while a fighter is under it, so the HUD never hides a blow; otherwise the piece claims
/// its place, and signs in the world make way.
/// </summary>
public sealed class KeepsClear : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How much of the piece still shows over a fighter.</summary>
    public float clearAlpha = 0.15f;

    /// <summary>The piece claims its place only while this shows, when set; a title that has faded out claims none.</summary>
    public UiGraphic? shownBy;

    private UiGroup group = null!;
    private bool settled;

    /// <summary>A fighter is under the piece.</summary>
    public bool IsClearing { get; private set; }

    /// <summary>The piece is drawn at all, faded or not.</summary>
    public bool IsDrawn => Entity.ActiveInHierarchy && shownBy is not ({ Alpha: < 0.05f } or UiImage { FillAmount: <= 0 });

    /// <summary>The piece is there to be read.</summary>
    public bool IsShown => IsDrawn && !IsClearing;

    protected override void Created() => group = Entity.GetOrAdd<UiGroup>();

    protected override void Enabled() => settled = false;

    protected override void LateTick()
    {
        var rect = Entity.UiRect.WorldRect;
        IsClearing = Runtime.Get<FightOnScreen>().Overlaps(rect);
        var wanted = IsClearing ? clearAlpha : 1;

        // A piece that has just come up starts where it belongs; only changes fade.
        group.Alpha = settled ? Maths.MoveTowards(group.Alpha, wanted, Clock.UnscaledDelta / FadeSeconds) : wanted;
        settled = true;
        if (IsShown)
            Runtime.Get<HudPieces>().Add(rect);
    }
}
