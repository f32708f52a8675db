namespace Game.Debug.Tools;

/// <summary>Shows how many frames the last second had.</summary>
public sealed class ShowFPS : Component
{
    public float m_showTime = 1;
    public UiText m_fpsInfo = null!;

    private int m_count;
    private double m_deltaTime;

    protected override void Tick()
    {
        m_count++;
        m_deltaTime += Clock.UnscaledDelta;
        if (m_deltaTime < m_showTime)
            return;

        // Sixty sixtieths in floats come to a hair over a second.
        m_fpsInfo.Text = $"FPS:{(int)(m_count / m_deltaTime + 0.001)}";
        (m_count, m_deltaTime) = (0, 0);
    }
}
