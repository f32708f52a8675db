namespace Game.Flow;

// What happens at the start of every scene.
public partial class GameMgr
{
    /// <summary>The saved level as it was when the main menu last started.</summary>
    public static string? SaveLevelName = GlobalDef.GameStart;

    /// <summary>What the player has done in this level, for the achievements.</summary>
    public AchievementDef.PassLevelParams levelParams = new();

    public HashSet<int> weaponTypeList { get; private set; } = [];
    public int TriggerComboKillCount { get; set; }

    public int LevelID { get; private set; }
    public int MapID { get; private set; }

    /// <summary>The current scene is a playable map.</summary>
    public bool bIsGameScene { get; private set; }

    /// <summary>A game scene has started and has not been cleared yet.</summary>
    public bool startGaming { get; set; }

    public override void OnAwake()
    {
        // A preload that did not become this scene is dead: the engine dropped it for the load that did.
        var hadPreload = asyncOperation is not null;
        ForgetPreload();
        if (hadPreload && GetCurSceneName() == GlobalDef.GameStart)
            CoreRoot.PreLoadSceneClear();

        SoundController.Instance.Init();
        ScenePlay = false;
        bIsGameScene = IsGameScene();
        ProcessPlayerInput(true);
        JumpSceneIsMain = false;

        if (LevelConfig.isMapEditor)
        {
            UIManager.CloseGameUI(true);
            CoreRoot.sceneMgr.SetCursorActive(false);
        }
        else if (IsMainScene())
        {
            MainSceneInit();
        }
        else
        {
            GameSceneInit();
        }

        EnsureClosed<UIBlackWindow>();
        EnsureClosed<GameShowWindow>();
        EnsureClosed<GameRetryWindow>();
        CameraPlay = false;
        Clock.Scale = 1;
        IsGamePause = false;
        m_doorCount = 0;
        if (!LevelConfig.onlyTestScene)
            CheckMapStartScene();
        EventMgr.TriggerEvent(GlobalDef.loadSceneStartEvent);
    }

    public override void OnStart()
    {
        IsGameOver = false;
        m_playerTempTime = 0;
        IsShadowMode = false;
        m_protectPlayerRestart = true;
        LevelShowOnce = true;
        ProtectClick = false;

        PauseSfx();
        if (SoundController.isLoadedBank)
            SoundController.Instance.PlaySoundEvent(UISoundEvent.Play_UI_BattleStart);
        StartRoutine(SoundController.Instance.SceneLoaded());
        Log.Info($"发送登录成功UI事件{loginSuccess}{CoreRoot.gatherMgr}");
    }

    // The windows that a playable map opens as it starts, and those that every other scene but the main menu opens.
    private static readonly string[] GamingWindows = [nameof(UIReminderWindow), nameof(UIJoystickWindow), nameof(GameInfoWindow)];
    private static readonly string[] SceneWindows = [nameof(DialogWindow), nameof(MapUIWindow)];

    // The windows that open as a level is played out, when nothing should be read: at a death, an achievement, the score.
    private static string[] PlayWindows =>
        [nameof(GameRetryWindow), Languages.Pick(nameof(AchievementPopup), nameof(AchievementPopup_en)), nameof(ScoreWindow)];

    // The windows that the main menu opens as it arrives.
    private static readonly string[] MenuWindows = [nameof(MainMenuWindow), nameof(MainVideoWindow)];

    /// <summary>
    /// Has the pictures that a coming scene shows made while it is on its way: the battle interface of a map with a player and
    /// his fallen body, and the dialog window with the portraits of its cutscenes. The atlas finds the scene's own sprites by
    /// itself. The dialog window stays open, hidden, from scene to scene, so nothing else would have its pictures made before
    /// its first line.
    /// </summary>
    private static void ForeseePictures(Entity scene)
    {
        // The windows are read, and their pictures made, by the load's foresight, a piece a frame: read here, the largest
        // took a frame of 20 ms to itself.
        var atlas = Runtime.Get<SpriteAtlas>();
        if (scene.Name != GlobalDef.GameStart)
            Stage.Foresee<Entity>(UIManager.WindowFolder + nameof(DialogWindow));
        if (scene.GetInChildren<PlayerController>(includeInactive: true) != null
            && scene.GetInChildren<ApplicationManager>(includeInactive: true) is { } level)
        {
            foreach (var window in GamingWindows)
                Stage.Foresee<Entity>(UIManager.WindowFolder + window);
            GameInfoWindow.Foresee(atlas, level, scene);

            // The player's fallen body is the one of the outfit he wears, which no template names.
            atlas.Foresee(CoreRoot.gameMgr.GetDieSprite());
        }
        CoreRoot.dialogMgr.Foresee(scene, atlas);
    }

    private static void ForeseeDialogs(Entity scene) => CoreRoot.dialogMgr.Foresee(scene, atlas: null);

    public void SetGamingUI()
    {
        if (IsGameScene() || LevelConfig.operatePlayerInDialogScene)
        {
            Array.ForEach(GamingWindows, EnsureOpen);
        }
        else
        {
            EnsureClosed<UIReminderWindow>();
            EnsureClosed<PauseWindow>();
        }

        EnsureClosed<MainMenuWindow>();
        EnsureClosed<MainVideoWindow>();
        Array.ForEach(SceneWindows, EnsureOpen);
        Log.Info("打开UI");
    }

    /// <summary>Has the windows that a scene may open as it starts read while it is made in the background.</summary>
    public static void ForeseeWindows()
    {
        if (Stage.Coming == GlobalDef.GameStart)
        {
            Array.ForEach(MenuWindows, UIManager.ForeseeShownFirst);
            return;
        }
        Array.ForEach(SceneWindows, UIManager.Foresee);
        Array.ForEach(GamingWindows, UIManager.Foresee);
        Array.ForEach(PlayWindows, UIManager.Foresee);
        CoreRoot.achievementMgr.Foresee();
    }

    /// <summary>The window of that class, opened unless it is open.</summary>
    public static T EnsureOpen<T>() where T : UIWindowBase => UIManager.GetUI<T>() ?? UIManager.OpenUIWindow<T>();

    private static void EnsureOpen(string name)
    {
        if (UIManager.GetUI(name) is null)
            UIManager.OpenUIWindow(name);
    }

    /// <summary>Closes the window of that class, if it is open, without its animation.</summary>
    public static void EnsureClosed<T>() where T : UIWindowBase
    {
        if (UIManager.GetUI<T>() is { } window)
            UIManager.CloseUIWindow(window, false);
    }

    private void SceneLoaded(Scene scene)
    {
        if (scene.Name == GlobalDef.GameStart)
            ScreenLoading.Instance?.DisableLoading();
        IsSceneLoading = false;
        Log.Info("场景加载完" + scene.Name);
    }

    private void MainSceneInit()
    {
        Log.Info("登录场景初始化");
        SaveLevelName = SaveLevel;
        UIManager.CloseGameUI(false);
        ReadOutfit();
        if (IsHardModeTip)
            SetSelectHardMode(true);
        EnsureOpen<MainMenuWindow>();
        DeputyWeaponMgr.Instance.Clear();
        DropRidingState();

        if (!IsHardModeTip)
            return;
        IsHardModeTip = false;
        var texts = CoreRoot.gameTextMgr;
        UIManager.ShowDialog(
            texts.GetText("UI_Pop_Notice"), texts.GetText("UI_Pop_UnlockHardMode"), texts.GetText("UI_Pop_Confirm"),
            null, -1, false, null, null);
    }

    private void GameSceneInit()
    {
        TriggerComboKillCount = 0;
        startGaming = true;
        if (!LevelConfig.hasDirect)
            CoreRoot.sceneMgr.ReloadShowAddressInfo();
        UIManager.CloseGameUI(false);
        SetGamingUI();
    }

    private void CheckMapStartScene()
    {
        var scene = GetCurSceneName();
        GetLevelAndMapID(scene, out var level, out var map);

        // No horse is ridden into another chapter.
        if (m_lastSceneName is not null && LevelSceneName.Parse(m_lastSceneName)?.Chapter != LevelSceneName.Parse(scene)?.Chapter)
            DropRidingState();

        LevelID = level;
        MapID = map;
        if (scene == GlobalDef.UserMapScene)
        {
            // A workshop map is a level of one map, with a clock of its own.
            (CurMapBattleTime, m_battleGameTime, m_persistentMapGameTime) = (0, 0, 0);
            MapOperate(true);
            return;
        }

        // No battle clock runs outside a map, whatever the scene before it left running.
        if (map < 1)
            m_startCountBattleTime = false;
        if (map == 1)
            StartLevel(scene);
        if (map == 0)
            EventMgr.TriggerEvent(GlobalDef.BackMainMenu);
        if (map < 1)
            return;

        m_persistentMapGameTime = 0;
        if (LevelMapPattern.IsMatch(scene))
            GlobalFunctions.ReportEvent("EnterLevel", new() { ["openId"] = GlobalFunctions.GetOpenId(), ["LevelName"] = scene });
        MapOperate(true);
    }

    private void StartLevel(string scene)
    {
        // A boss cannot be beaten without attacking, so its level never counts for the achievement of passing without.
        levelParams = new AchievementDef.PassLevelParams { useAttack = LevelConfig.isBossLevel };
        weaponTypeList = [];
        CurMapBattleTime = 0;
        m_battleGameTime = 0;
        EventMgr.TriggerEvent(GlobalDef.GameLevelStart, true, scene);
    }
}
