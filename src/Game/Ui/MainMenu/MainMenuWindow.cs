namespace Game.Ui.MainMenu;

/// <summary>The window of the menu scene: the title screen while the account logs in, and the menu after it.</summary>
public partial class MainMenuWindow : UIWindowBase
{
    /// <summary>
    /// Frames the menu is given to arrive before the scene of a new game is made behind it: half a second past the start of the
    /// intro too, a second after the menu's, whose first frames draw its film's pictures for the first time.
    /// </summary>
    public const int ForesightDelayFrames = 90;

    /// <summary>The saved level once hard mode is finished too.</summary>
    private const string NothingLeft = "HL8-1-1";

    private const int Chapters = 6;

    public Entity m_mainBtn = null!, m_loginIn = null!;
    public UiButton m_aboutBtn = null!, m_newBtn = null!, m_chapterBtn = null!, m_storyButton = null!;
    public UiButton? m_backGameBtn;

    /// <summary>The badge of the install channel's outfit.</summary>
    public Entity m_channel = null!;

    public Entity m_redDotImage = null!;
    public Entity? m_menuPanel, m_languageBtn, m_deleteBtn;
    public UiToggle? enToggle, cnToggle;
    public Color m_forbidColor;

    /// <summary>Buttons of content that is not there yet.</summary>
    public List<UiButton> m_chapterBtnList = [];

    public UiText versionTxt = null!;

    private static GameMgr Game => CoreRoot.gameMgr;
    private static VantleController? Backend => VantleController.instance.OrNull();

    public override void OnInit()
    {
        base.OnInit();
        InitPanels();
        ageTipBtn.Clicked.Listen(() => PushPanelStack(ageTipUI));
        ageTipCloseBtn.Clicked.Listen(PopStack);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        Listen();
        isShowFX = false;
        Log.Info("打开主界面UI");
        if (Game.loginSuccess)
            MainSceneAwake();

        List<SceneObject> hidden =
        [
            m_languageBtn!, m_deleteBtn!, m_maskPanel, m_mainBtn, ageTipBtn, gameTip, ageTipUI, m_loginIn, m_jumpPanel,
            m_languagePanel!, m_chapterPanel, m_gatherPanel, versionTxt, m_channel,
        ];
        hidden.SetShown(false);
        versionTxt.Text = $"v{GlobalFunctions.GetGameVersion()}";
        enToggle?.IsOn = Languages.IsEnglish;
        cnToggle?.IsOn = Languages.IsChinese;
        OnLoginSucessUI();

        PlayOpening();
        _MainVideo?.OnPrepare();
        mouseAssignList.FirstOrDefault()?.OnShow();
        Log.Info("登录流程结束");
        Game.IsLoginOver = true;
        StartRoutine(ForeseeNewGameOnceArrived());
    }

    /// <summary>
    /// The menu's own first frames are its costliest, and then the intro's; the scene a new game opens with is made behind it
    /// only once they are over, so that they do not fall on the same frames. So is the outfit's picture on the title's
    /// buttons, which come with the login: a login answered at once would leave it a few frames to be made in.
    /// </summary>
    private IEnumerator<Wait> ForeseeNewGameOnceArrived()
    {
        yield return Wait.Frames(ForesightDelayFrames);
        ForeseeOutfit();
        Game.ForeseeNewGame();
    }

    public override void OnClose()
    {
        base.OnClose();
        panelStack.Clear();
    }

    public void NewGame(InputUIOnClickEvent click)
    {
        if (RefusedByBackend())
            return;
        UiSounds.Click();
        ClickNewGame();
    }

    public void ClickNewGame()
    {
        if (string.IsNullOrEmpty(Game.SaveLevel))
            Game.StartNewGame();
        else
            PopJumpPanel(Game.SaveLevel);
    }

    public void ExitGame(InputUIOnClickEvent click)
    {
        UiSounds.Close();
        Game.ExitGame();
    }

    public void ShowAchievement(InputUIOnClickEvent click)
    {
        mouseAssignList[0].Enable = false;
        UiSounds.Click();
        AchievementWindow.OpenForLanguage();
        m_redDotImage.Active = false;
    }

    public void OnOpenChannel()
    {
        if (!UIManager.IsShow(nameof(ClothesWindow)))
            UIManager.OpenUIWindow<ClothesWindow>();
    }

    public void LoadScene(string? sceneName) => Game.InvokeEnterSceneAsync(sceneName);

    protected override void Disabled() => EventMgr.RemoveListener(this);

    protected override void Destroyed()
    {
        base.Destroyed();
        foreach (var button in new[] { m_jumpBtn, m_ignoreBtn, ageTipBtn, ageTipCloseBtn })
            button.Clicked.RemoveListeners();
        mouseAssignList.ForEach(panel => panel.OnStop());
    }

    /// <summary>While the backend demands an exit, starting to play only shows its reason again.</summary>
    private static bool RefusedByBackend()
    {
        if (Backend is not { forceExit: true } backend)
            return false;
        backend.ShowTips(null);
        return true;
    }

    private static void SetCaption(UiButton button, string textId) =>
        button.Entity.GetInChildren<UiText>(includeInactive: true)?.Text = CoreRoot.gameTextMgr.GetText(textId);

    private static void ShowNotYetAvailable() => UIManager.OpenUIWindow("PopWindow", null, "暂未开放，敬请期待正式版本");

    private void Listen()
    {
        EventMgr.AddListener(GlobalDef.SHOW_TITLE_FX, showTitleFX);
        EventMgr.AddListener(GlobalDef.SHOW_LOGIN, ShowLogin);
        EventMgr.AddListener(GlobalDef.LoginSucessUI, MainSceneAwake);
        EventMgr.AddListener(GlobalDef.LoginSucessUI, OnLoginSucessUI, priority: EventPriority.BelowMedium);
        EventMgr.AddListener(GlobalDef.RefreshChapterBtn, SetChapterBtn);
        EventMgr.AddListener(GlobalDef.ui_closeAchieveWindow, EnableMainButtons);
        EventMgr.AddListener(GlobalDef.ui_closeGatherWindow, EnableMainButtons);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
        EventMgr.AddListener(GlobalDef.LoginSuccess, OnLoginSuccess);
        EventMgr.AddListener(GlobalDef.LanguageChange, OnLanguage);
    }

    private void EnableMainButtons() => mouseAssignList[0].Enable = true;

    private void OnLoginSucessUI() => m_redDotImage.Active = CoreRoot.achievementMgr.ShouldShowRedPoint();

    private void OnLanguage()
    {
        SetChapterBtn();
        ShowGameTip();
    }

    private void MainSceneAwake()
    {
        Log.Info("收到登录成功事件");
        SetChapterBtn();
        ResetStoryButton();
    }

    private void InitBtn()
    {
        m_newBtn.Interactable = true;
        AddOnClickListener("NewGameBtn", NewGame);
        AddOnClickListener("BackGameBtn", ExitGame);
        AddOnClickListener("ChapterBtn", SelectChapter);
        AddOnClickListener("AchievementBtn", ShowAchievement);
        AddOnClickListener("StoryBtn", ShowStroy);
        // On a desktop the game is left from its menu, so the quit button stays.
        m_backGameBtn.SetShown(true);
        m_menuPanel.SetShown(true);
        m_chapterPanel.SetShown(false);
        SetChapterBtn();
        foreach (var button in m_chapterBtnList)
        {
            button.Clicked.RemoveListeners();
            button.Clicked.Listen(ShowNotYetAvailable);
        }
    }

    private void SetChapterBtn()
    {
        var group = m_chapterBtn.Entity.GetOrAdd<UiGroup>();
        group.Interactable = !string.IsNullOrEmpty(Game.SaveLevel);
        group.Alpha = group.Interactable ? 1 : 0.5f;
        if (group.Interactable)
            m_chapterPanel.LevelData(Game.SaveLevel!);
        SetNewGameBtnTxt();
    }

    private void SetNewGameBtnTxt()
    {
        Log.Info($"设置按钮{Game.SaveLevel}:{Game.SelectHardMode}:{Game.IsHardMode}");
        SetCaption(m_aboutBtn, "UI_Main_About");
        SetCaption(m_newBtn, string.IsNullOrEmpty(Game.SaveLevel) ? "UI_Main_NewGame" : "UI_Main_ContinueGame");
        m_newBtn.SetShown(!Game.IsHardMode || (Game.SelectHardMode && Game.SaveLevel != NothingLeft));
    }

    private void ResetStoryButton()
    {
        m_storyButton.Interactable = CoreRoot.gatherMgr.LocalGatherData.Keys.Any(chapter => chapter is >= 1 and <= Chapters);
        m_storyButton.SetShown(m_storyButton.Interactable);
    }

    /// <summary>Only the install channel's outfit is offered, and only that one survives a login.</summary>
    private void SetChannel()
    {
        var channel = OrvexTools.GetConfigChannel();
        Log.Info($"渠道号{channel}");
        var outfit = ChannelOutfit(channel);
        m_channel.Active = outfit != null;
        if (outfit != null)
            m_channel.Find("Image")?.Get<UiImage>()?.Sprite = outfit.channelSprite;
        if (outfit == null || Game.ChannelName != channel)
            Game.ChannelName = ClothesWindow.DefaultOutfit;
    }

    private static void ForeseeOutfit()
    {
        if (ChannelOutfit(OrvexTools.GetConfigChannel())?.channelSprite is { } picture)
            SpriteAtlas.IfDrawn?.Foresee(picture);
    }

    private static GameData.ChannelSkinData? ChannelOutfit(string channel) =>
        Game.GameData.ChannelSkinDatas.LastOrDefault(entry => entry.channelName == channel);
}
