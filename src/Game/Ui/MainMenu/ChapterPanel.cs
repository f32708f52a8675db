/*
 * Decides which level buttons are open, shows their best times and ranks, and switches between
 * normal and hard mode. Enabled goes back to the first chapter and runs Refresh, which later also
 * answers the hard mode toggle. Refresh sets the mode, lets LevelData open buttons up to the saved
 * level, and has ResetChapter lay out the carousel and total time. Best times are looked up by the
 * selected mode, so the mode has to be set before buttons or totals are drawn.
 */
namespace Game.Ui.MainMenu;

/// <summary>The level choice: a carousel whose sub-panels are the chapters, and whose buttons are the levels.</summary>
public partial class ChapterPanel : UIMouseAssign
{
    /// <summary>
    /// How far the normal levels open once hard mode is available.
    /// </summary>
    private const string LastLevel = "L6-5-1";

    public UiText totalTime = null!;
    public Entity? hardBg, hardModeController;
    public UiToggle hardModeToggle = null!;

    /// <summary>By rank, 0 to 3.</summary>
    public Sprite[] ScoreRankImg = [], ScoreRankImg_EN = [];

    public UiButton? m_storyBtn;

    private static GameMgr Game => CoreRoot.gameMgr;

    /// <summary>Opens the level buttons up to a saved level. A name that is no level's opens only the first level and what was passed before.</summary>
    public void LevelData(string level)
    {
        // "L6-5-1", with or without a leading H, becomes 6, 5 and 1, which gives chapter 6, level
        // 5. The third part is required but not used.
        var parts = level.TrimStart('H').TrimStart('L').Split('-');
        var reached = parts is [var c, var n, _] && int.TryParse(c, out var chapter) && int.TryParse(n, out var number)
            ? (chapter, number)
            : (1, 1);
        for (var i = 0; i < panelAssign.Count; i++)
        {
            for (var j = 0; j < panelAssign[i].panelButton.Count; j++)
                SetButtonActive(panelAssign[i].panelButton[j], (i + 1, j + 1).CompareTo(reached) <= 0);
        }
    }

    public void RefreshHardData()
    {
        // Without a save both refreshes leave the mode, buttons and background alone.
        if (string.IsNullOrEmpty(Game.SaveLevel))
            return;
        if (Game.IsHardMode)
        {
            Game.SetSelectHardMode(true);
            LevelData(Game.SaveLevel);
        }
        ResetChapter();
        hardBg.SetShown(true);
    }

    public void RefreshNormalData()
    {
        if (string.IsNullOrEmpty(Game.SaveLevel))
            return;
        Game.SetSelectHardMode(false);
        // In hard mode the saved level speaks for the hard levels, so the normal ones open up to
        // the last.
        LevelData(Game.IsHardMode ? LastLevel : Game.SaveLevel);
        ResetChapter();
        hardBg.SetShown(false);
    }

    public override void OperateChange(OperateSource state, string operateCode)
    {
        base.OperateChange(state, operateCode);

        // The keyboard's two shortcuts arrive without a code of their own.
        if (operateCode == OperateCode.None && CoreRoot.keyMgr.player is { } player)
            operateCode = player.WasPressed("Story") ? "JoystickY" : player.WasPressed("HardMode") ? "JoystickX" : operateCode;
        // Sets the toggle rather than the mode, so its Changed listener does the refresh. Without
        // hard mode this code matches no button and does nothing.
        if (operateCode == "JoystickX" && Game.IsHardMode)
            hardModeToggle.IsOn = !Game.SelectHardMode;
        else
            ButtonFor(operateCode)?.Click();
    }

    protected override void Enabled()
    {
        UIManager.ResetMatchWidthOrHeight(1);
        (m_chapterId, _enableChangeChapter) = (0, true);
        ResetChapter();

        hardModeToggle.SetShown(Game.IsHardMode);
        hardModeToggle.IsOn = Game.SelectHardMode;
        // Added after IsOn is set, so that assignment doesn't refresh through this listener; the
        // call below does it once.
        hardModeToggle.Changed.Listen(Refresh);
        Refresh(Game.SelectHardMode);
        // Needed besides Refresh, which returns before touching the background when there is no
        // save.
        hardBg.SetShown(Game.SelectHardMode);
    }

    protected override void Disabled()
    {
        if (!Stage.IsUnloading)
            UIManager.ResetMatchWidthOrHeight(0);
        // Enabled adds the listener at each showing, so leaving it would make one toggle refresh
        // several times.
        hardModeToggle.Changed.RemoveListeners();
    }

    /// <summary>The name under which a button's level keeps its best time.</summary>
    private static string LevelKey(UiControl button) => Game.SelectHardMode ? $"H{button.Entity.Name}" : button.Entity.Name;

    private UiButton? ButtonFor(string operateCode) => operateCode switch
    {
        "WeaponFront" => rightChapter,
        "WeaponBack" => leftChapter,
        "JoystickY" => m_storyBtn,
        _ => null,
    };

    private void Refresh(bool hard)
    {
        if (hard)
            RefreshHardData();
        else
            RefreshNormalData();
    }

    private void SetButtonActive(UiControl button, bool open)
    {
        var (parts, key) = (button.Entity, LevelKey(button));
        var passed = Game.GetHistoryPassTimeTitle(key) != "";
        // A level passed before stays playable even beyond the saved level, though its picture
        // below follows open alone.
        button.Interactable = open || passed;
        parts.Find("Lock").SetShown(!button.Interactable);
        parts.Find("number").SetShown(button.Interactable);
        parts.Find("Image").SetShown(open);
        foreach (var name in (ReadOnlySpan<string>)["Score", "ScoreRank", "ScoreRankParent", "ScoreRankParent (1)"])
            parts.Find(name).SetShown(passed);
        if (!passed)
            return;
        parts.Find("Score")?.Get<UiText>()?.Text = Game.GetHistoryPassTimeFormat(key);
        parts.Find("ScoreRank")?.Get<UiImage>()?.Sprite = Languages.Pick(ScoreRankImg, ScoreRankImg_EN)[Game.GetHistoryPassTimeRank(key)];
    }

    private void ShowTotalTime()
    {
        var times = panelAssign[m_chapterId].panelButton.ConvertAll(button => Game.GetHistoryPassTime(LevelKey(button)));
        // One negative time turns the whole total into dashes, so a sum over part of the chapter
        // isn't shown.
        totalTime.Text = times.Exists(time => time < 0) ? "--:--:--" : GlobalFunctions.GetTimeFormat(times.Sum());
    }
}
