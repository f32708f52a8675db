namespace Game.Debug.Tools;

/// <summary>The small overlay of a debug run: the button that opens the tools, and the frame counter.</summary>
public sealed class OpenToolWindow : UIWindowBase
{
    private const float SeriesSeconds = 0.5f;

    /// <summary>Quick taps that open the tools.</summary>
    public int m_clickCount = 2;

    private int m_curCount;
    private float m_lastTime;
    private Entity? m_fps;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        AddOnClickListener("OpenBtn", OnOpenToolWindow);
        m_fps ??= Entity.Find("FPS");
        EventMgr.AddListener<bool>(GlobalDef.ShowFPS, ShowFPS, removeOnLoadScene: false);
    }

    public void OnOpenToolWindow(InputUIOnClickEvent e)
    {
        m_curCount = Clock.UnscaledTime - m_lastTime < SeriesSeconds ? m_curCount + 1 : 1;
        m_lastTime = Clock.UnscaledTime;
        if (m_curCount >= m_clickCount)
            UIManager.OpenUIWindow<ToolWindow>();
    }

    public void ShowFPS(string e, bool isOpen) => m_fps?.Active = isOpen;
}
