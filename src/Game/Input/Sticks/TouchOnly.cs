namespace Game.Input.Sticks;

/// <summary>Fades its element in while the player uses a touch screen or edits the layout, and keeps it out of the way otherwise.</summary>
public sealed class TouchOnly : Component
{
    private const float FadeSeconds = 0.2f;

    private UiGroup group = null!;

    protected override void Created() => group = Entity.Add(new UiGroup { Alpha = 0, BlocksRaycasts = false });

    protected override void LateTick()
    {
        var shown = Runtime.Get<TouchUse>().InUse || CustomBattleUi.inSetup;
        group.Alpha = Maths.MoveTowards(group.Alpha, shown ? 1 : 0, Clock.UnscaledDelta / FadeSeconds);
    }
}
