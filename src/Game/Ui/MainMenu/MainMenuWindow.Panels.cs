namespace Game.Ui.MainMenu;

public partial class MainMenuWindow
{
    public ChapterPanel m_chapterPanel = null!;
    public Entity m_gatherPanel = null!;
    public Entity? m_languagePanel;

    /// <summary>Asks whether a level's prologue is skipped (<see cref="m_jumpBtn"/>) or played (<see cref="m_ignoreBtn"/>).</summary>
    public Entity m_jumpPanel = null!;

    public UiButton m_jumpBtn = null!, m_ignoreBtn = null!;

    /// <summary>The navigation panels; the first is the main buttons'.</summary>
    public List<UIMouseAssign> mouseAssignList = [];

    private const int LastLevelOfAChapter = 5;

    private readonly Stack<Entity> panelStack = [];
    private string m_jumpLevel = "";

    public bool IsGahterActive => m_gatherPanel.ActiveInHierarchy;

    public void SelectChapter(InputUIOnClickEvent click)
    {
        if (RefusedByBackend())
            return;
        UiSounds.Click();
        PushPanelStack(m_chapterPanel.Entity);
    }

    public void ShowStroy(InputUIOnClickEvent click)
    {
        UiSounds.Click();
        PushPanelStack(m_gatherPanel);
    }

    public void PopLanguagePanel()
    {
        if (m_languagePanel != null)
            PushPanelStack(m_languagePanel);
    }

    public void SetJumpLevel(string level) => m_jumpLevel = level;

    /// <summary>Asks about the level's prologue, the pointer on telling it each time, as the question reads.</summary>
    public void PopJumpPanel(string level)
    {
        SetJumpLevel(level);
        if (m_jumpPanel.Get<UIMouseAssign>() is { } question)
            question.m_pointerId = Math.Max(0, question.panelButton.IndexOf(m_ignoreBtn));
        PushPanelStack(m_jumpPanel);
    }

    public void BackMenu()
    {
        SetNewGameBtnTxt();
        UiSounds.Close();
        EventMgr.TriggerEvent(GlobalDef.operateChange, OperateSource.Keycode, "Back");
    }

    public void JumpScene(bool jump)
    {
        UiSounds.Click();
        Game.JumpPlot = jump;
        var level = Game.SelectHardMode && !m_jumpLevel.Contains('H') ? $"H{m_jumpLevel}" : m_jumpLevel;
        LoadScene(Game.GetCurLevelSaveName(level) ?? Game.GetCurLevelSaveName(LastLevelUpTo(level)));
    }

    /// <summary>
    /// The last level there is at or before the one named. A save with every level opened lies beyond the last, and Continue
    /// would otherwise leave the choice to the next-scene rule, which starts the story from its beginning.
    /// </summary>
    private static string? LastLevelUpTo(string level)
    {
        if (LevelSceneName.Parse(level) is not { } saved)
            return null;
        for (var chapter = saved.Chapter; chapter >= 1; chapter--)
        {
            for (var number = chapter == saved.Chapter ? saved.Level : LastLevelOfAChapter; number >= 1; number--)
            {
                var first = saved with { Chapter = chapter, Level = number, Map = LevelSceneName.FirstMap };
                if (Game.ExistSceneByName(first.ToString()))
                    return first.ToString();
            }
        }

        return null;
    }

    private void InitPanels()
    {
        m_chapterPanel.OnInit();
        foreach (var (c, chapter) in m_chapterPanel.panelAssign.Index())
        {
            foreach (var (n, button) in chapter.panelButton.Cast<UiButton>().Index())
            {
                button.Entity.Name = $"L{c + 1}-{n + 1}-1";
                button.Clicked.Listen(() => ChooseLevel(chapter, button.Entity.Name));
            }
        }
        m_jumpBtn.Clicked.Listen(() => JumpScene(true));
        m_ignoreBtn.Clicked.Listen(() => JumpScene(false));
        mouseAssignList.ForEach(panel => panel.OnInit());
    }

    private void ChooseLevel(UIMouseAssign chapter, string level)
    {
        if (!chapter.Enable)
            return;
        UiSounds.Click();
        PopJumpPanel(level);
    }

    private void OperateChange(string eventName, OperateSource source, string code)
    {
        if (code == "Back" && !Game.IsPlayingLoadingAnim && !UIManager.IsShow(nameof(PopWindow)))
            PopStack();
    }

    /// <summary>Shows a panel over the others and hands it the navigation.</summary>
    private void PushPanelStack(Entity panel)
    {
        panel.Active = true;
        foreach (var navigation in mouseAssignList)
        {
            if (navigation.Entity == panel)
                navigation.OnShow();
            else
                navigation.OnHide();
        }
        if (!panelStack.Contains(panel))
            panelStack.Push(panel);
    }

    private void PopStack()
    {
        if (!panelStack.TryPop(out var panel))
            return;
        if (panel.Get<UIWindowBase>() is { } window)
            UIManager.CloseUIWindow(window);
        else
            panel.Active = false;
        panel.Get<UIMouseAssign>()?.OnHide();

        // The chapter panel may have changed the mode, also when it was left by a key rather than its back button.
        SetNewGameBtnTxt();
        (panelStack.TryPeek(out var top) ? mouseAssignList.Find(each => each.Entity == top) : mouseAssignList.FirstOrDefault())?.OnShow();
    }
}
