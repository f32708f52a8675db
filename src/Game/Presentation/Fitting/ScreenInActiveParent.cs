namespace Game.Presentation.Fitting;

/// <summary>Keeps its children switched off until it first comes near the screen.</summary>
public class ScreenInActiveParent : Component
{
    private const float CheckPeriod = 1;

    /// <summary>The margin round the screen, as a share of its size.</summary>
    public float m_activeInScreenRatio = 0.2f;

    private bool m_isScreenInActive;
    private float m_checkScreenTime;

    protected override void Started() => Check();

    protected override void Tick()
    {
        if (m_isScreenInActive || (m_checkScreenTime += Clock.Delta) < CheckPeriod)
            return;
        m_checkScreenTime = 0;
        if (IsNearScreen())
            Check();
    }

    private bool IsNearScreen() => !CoreRoot.gameMgr.ScenePlay
        && Camera.Main?.WorldToViewport(Entity.Position) is { } point
        && MathF.Max(MathF.Abs(point.X - 0.5f), MathF.Abs(point.Y - 0.5f)) <= 0.5f + m_activeInScreenRatio;

    private void Check()
    {
        m_isScreenInActive = IsNearScreen();
        foreach (var child in Entity.Children.ToArray())
            child.Active = m_isScreenInActive;
    }
}
