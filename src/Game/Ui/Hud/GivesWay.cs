namespace Game.Ui.Hud;

/// <summary>A sign in the world that fades while a piece of the HUD stands over it, so the two are never read on top of each other.</summary>
public sealed class GivesWay : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>The part whose outline counts; the entity itself unless set.</summary>
    public UiRect? outline;

    private UiGroup group = null!;
    private bool settled;

    public bool IsGivingWay { get; private set; }

    /// <summary>The sign is there to be read.</summary>
    public bool IsShown => Entity.ActiveInHierarchy && !IsGivingWay && group.Alpha > 0.5f;

    /// <summary>Where the outline is on the screen, or null off the screen.</summary>
    public Rect? ScreenRect()
    {
        if (CoreRoot.sceneMgr.MainCamera is not { } camera)
            return null;

        var world = (outline ?? Entity.UiRect).WorldRect;
        var rect = Rect.Between(camera.WorldToScreen(world.Min.WithZ(0)).XY, camera.WorldToScreen(world.Max.WithZ(0)).XY);
        return rect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)) ? rect : null;
    }

    /// <summary>Called once the HUD has claimed its places for the frame. A sign that has just come up starts where it belongs.</summary>
    public void Settle(bool underHud)
    {
        IsGivingWay = underHud;
        var wanted = underHud ? 0 : 1;
        group.Alpha = settled ? Maths.MoveTowards(group.Alpha, wanted, Clock.UnscaledDelta / FadeSeconds) : wanted;
        settled = true;
    }

    protected override void Created() => group = Entity.GetOrAdd<UiGroup>();

    protected override void Enabled()
    {
        settled = false;
        Runtime.Get<HudPieces>().Register(this);
    }

    protected override void Disabled() => Runtime.Get<HudPieces>().Unregister(this);
}
