/*
 * Pairs tab buttons with tools in OnInit, then shows the tool of one tab at a time. m_toolIndex is
 * a position in m_buttonList, and m_toolMap leads from the button there to its tool; ToolClick
 * changes the index and ShowCurrentTool applies it. CloseBtn only switches the parts off, so the
 * index survives and the next OnOpen returns to the same tab.
 */
namespace Game.Debug.Tools;

/// <summary>
/// The tabbed window of the debug tools. A button "XBtn" of "ButtonList" shows the child of "Window" whose name begins with X.
/// </summary>
public sealed class ToolWindow : UIWindowBase
{
    public Entity? m_closeButton;
    public Color m_selectColor = Color.White, m_defaultColor = Color.Gray;

    private readonly List<UiButton> m_buttonList = [];
    private readonly Dictionary<UiButton, Entity> m_toolMap = [];
    private Entity? m_buttonListParent, m_windowParent, m_bgTransform;
    private int m_toolIndex;

    public bool IsShow() => m_windowParent is { ActiveInHierarchy: true };

    public override void OnInit()
    {
        base.OnInit();
        try
        {
            (m_buttonListParent, m_windowParent, m_bgTransform) = (Part("ButtonList"), Part("Window"), Part("bg"));
            foreach (var tab in m_buttonListParent.Children)
                AddTab(tab.Get<UiButton>() ?? throw new InvalidOperationException($"\"{tab.Name}\" is no button"), m_windowParent);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            // A missing part, a child without a button, a name without "Btn" and a second tool for
            // one tab all end here; tabs added before the failure stay in place.
            Log.Error("Creating ToolWindow occur some error :" + error.Message);
        }
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        if (popShowCursor)
            CoreRoot.sceneMgr.SetCursorActive(false);
        AddOnClickListener("CloseBtn", OnCloseWindow);
        // The order matters: the parent has to be active before its tools are woken, and since
        // ActiveAllTool leaves them off, ShowCurrentTool comes last.
        OnClose(true);
        ActiveAllTool();
        ShowCurrentTool();
    }

    public void ToolClick(int index)
    {
        m_toolIndex = index;
        ShowCurrentTool();
    }

    public void ShowCurrentTool()
    {
        foreach (var (index, tab) in m_buttonList.Index())
        {
            tab.Image?.Color = index == m_toolIndex ? m_selectColor : m_defaultColor;
            // A tab with no matching tool is absent from m_toolMap; it still takes the colour but
            // shows nothing.
            m_toolMap.GetValueOrDefault(tab)?.Active = index == m_toolIndex;
        }
    }

    /// <summary>Wakes each tool once, so that those that listen to the game begin to.</summary>
    public void ActiveAllTool()
    {
        foreach (var tool in m_toolMap.Values)
        {
            tool.Active = true;
            tool.Active = false;
        }
    }

    /// <summary>Shows or folds away all that there is to see; the window itself stays open.</summary>
    public void OnClose(bool flag)
    {
        foreach (var part in (ReadOnlySpan<Entity?>)[m_buttonListParent, m_windowParent, m_bgTransform, m_closeButton])
            part?.Active = flag;
    }

    public void OnCloseWindow(InputUIOnClickEvent e)
    {
        if (popShowCursor)
            CoreRoot.sceneMgr.SetCursorActive(true);
        OnClose(false);
    }

    private Entity Part(string name) => Entity.FindDeep(name) ?? throw new InvalidOperationException($"there is no \"{name}\"");

    private void AddTab(UiButton tab, Entity tools)
    {
        var (index, name) = (m_buttonList.Count, tab.Entity.Name);
        // "LogBtn" gives "Log", which picks the child "LogPanel"; the match heeds case. A name
        // without "Btn" throws here, before the tab is added.
        var prefix = name[..name.LastIndexOf("Btn", StringComparison.Ordinal)];
        m_buttonList.Add(tab);
        tab.Clicked.Listen(() => ToolClick(index));
        foreach (var tool in tools.Children.Where(tool => tool.Name.StartsWith(prefix, StringComparison.Ordinal)))
            m_toolMap.Add(tab, tool);
    }
}
