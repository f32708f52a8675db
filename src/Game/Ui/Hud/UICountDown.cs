namespace Game.Ui.Hud;

/// <summary>Books a deadline with <see cref="TimeManager"/>; nothing happens when it passes.</summary>
public class UICountDown : Component
{
    public int seconds;

    protected override void Started() => TimeManager.Register(this, seconds, static () => { });
}
