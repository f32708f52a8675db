namespace Game.Flow;

// Scene changes: fade, prepare, let every manager clear its state, load.
public partial class GameMgr
{
    /// <summary>Real seconds before the retry's preload reports ready, so that the player sees how he died.</summary>
    private const float MinPreloadTime = 1;

    private string? m_jumpSceneName;
    private string? m_lastSceneName;
    private SceneLoad? asyncOperation;
    private string? asyncSceneName;
    private bool m_preLoadingScene;
    private bool m_asyncReloadOver;

    public bool IsSceneLoading { get; set; }

    /// <summary>The screen is fading to black for a scene change.</summary>
    public bool IsFadeCamera { get; private set; }

    /// <summary>The current scene was not entered by a retry or restart.</summary>
    public bool firstInScene { get; set; } = true;

    /// <summary>The plot is being skipped, so the next scene has to show its place name itself.</summary>
    public bool firstShowAddress { get; set; }

    /// <summary>The next level entry skips its plot.</summary>
    public bool JumpPlot { get; set; }

    public bool JumpSceneIsMain { get; set; }

    /// <summary>The main menu has opened after a login.</summary>
    public bool IsLoginOver { get; set; }

    /// <summary>Fades to black and enters a scene; without a name, the next one. It is read and made while the screen darkens.</summary>
    public void InvokeEnterSceneAsync(string? sceneName = null)
    {
        if (!CanEnter(sceneName) || IsFadeCamera)
            return;

        WarmUpLevelCode();
        // Not beside a preload, which any other load would discard.
        var early = asyncOperation is null ? Stage.LoadInBackground(string.IsNullOrEmpty(sceneName) ? GetNextSceneName()! : sceneName) : null;
        early?.Held = true;
        EnterBlackScreen(true, () => LoadBehindBlack(sceneName, early));
    }

    /// <summary>Enters a scene at the end of this frame, without a fade; without a name, the next one.</summary>
    public void EnterSceneSync(string? sceneName = null)
    {
        Log.Info("开始同步加载场景" + sceneName);
        if (!CanEnter(sceneName))
            return;
        WarmUpLevelCode();
        Stage.Load(LeaveScene(false, sceneName));
    }

    /// <summary>
    /// From the first way out of the menus on, or from the start of a run that begins in a scene, a spare core compiles the
    /// framework code that a level's first frame would otherwise compile on this thread; the film, the fade or the login
    /// before the level gives it the time.
    /// </summary>
    internal static void WarmUpLevelCode() => FrameworkWarmUp.Begin(
        typeof(OrderedDictionary<int, UIWeaponItem>), typeof(Dictionary<(WeaponParam, string, bool), string>),
        typeof(Dictionary<(int, int), int>), typeof(Dictionary<(int, int), LandSquares.Square>),
        typeof(Dictionary<ImpactEffectType, string>), typeof(Dictionary<EffectType, string>),
        typeof(EqualityComparer<ImpactEffectType>), typeof(EqualityComparer<EffectType>), typeof(List<Parameter>),
        typeof(KeyValuePair<(int, int), LandSquares.Square>), typeof(Input.Arranging.PlaceData[]), typeof(Input.Arranging.BlockRect[]));

    /// <summary>Settles the target, saves progress and tells everyone that the scene ends. Returns the scene to load.</summary>
    public string? BeforeEnterNewScene(bool isReload, string? sceneName = null)
    {
        IsSceneLoading = true;
        var current = GetCurSceneName();
        if (isReload)
            sceneName = current;
        else if (string.IsNullOrEmpty(sceneName))
            sceneName = AutoGeneratorNextSceneName();

        // Set on every change, so that a respawn in the dream sub-map never outlives the level that asked for it.
        CoreRoot.levelMgr.RebornInCurDreamMap = LevelConfig.RebornInCurDreamMap && sceneName == current;
        m_jumpSceneName = sceneName;
        m_lastSceneName = current;
        RecoverGame();
        SaveLevelData(current);

        firstInScene = !isReload && !JumpPlot;
        firstShowAddress |= JumpPlot;
        JumpPlot = false;
        EventMgr.TriggerEvent(GlobalDef.SceneEnd);
        Log.Info("进入新场景" + sceneName);
        return sceneName;
    }

    /// <summary>Runs <paramref name="endAction"/> once the screen is black. A request during another's fade is dropped.</summary>
    public void EnterBlackScreen(bool fadeBackIn, Action? endAction)
    {
        if (IsFadeCamera)
            return;

        IsSceneLoading = true;
        Clock.Scale = 1;
        IsGamePause = false;
        ProcessPlayerInput(false);
        EnsureClosed<PauseWindow>();
        CoreRoot.sceneMgr.GetPlayerActor()?.ActorBuff.DoBuff(BuffDef.Invincible);

        IsFadeCamera = true;
        EventMgr.TriggerEvent<bool, Action>(GlobalDef.blackScreen, fadeBackIn, () =>
        {
            IsFadeCamera = false;
            endAction?.Invoke();
        });
    }

    /// <summary>Enters the next scene behind a black that is lifted at once rather than faded; a ready preload is let in instead.</summary>
    public void EnterNextScene()
    {
        if (CanEnter(null))
            EnterBlackScreen(false, LetInPreloadOrNext);
    }

    public void EnterNextSceneEvent()
    {
        SaveNextLevelData();
        InvokeEnterSceneAsync();
    }

    /// <summary>Restarts the current map, and takes the battle clock back to its start.</summary>
    public void ReloadScene(bool fromPause = false)
    {
        // A second request during the change, a retry pressed twice, would leave the scene a second time.
        if (IsSceneLoading)
            return;

        EventMgr.TriggerEvent(GlobalDef.reloadSceneEvent);
        BackGame();
        m_battleGameTime = CurMapBattleTime;
        if (!fromPause && asyncOperation is not null)
        {
            LeaveScene(true, null);
            DoneAsyncScene();
            return;
        }

        JumpPlot |= fromPause;
        InvokeEnterSceneAsync(GetCurSceneName());
    }

    /// <summary>Restarts the current level from its first map.</summary>
    public void ReloadLevelScene()
    {
        var firstMap = GetCurLevelSceneName();
        Log.Info("加载当前关卡场景" + firstMap);
        JumpPlot = true;
        InvokeEnterSceneAsync(firstMap);
    }

    public void BackMainScene()
    {
        if (!CanEnter(GlobalDef.GameStart))
            return;

        Clock.Scale = 1;
        IsGamePause = false;
        SaveSensity();
        JumpSceneIsMain = true;
        if (IsLoginOver)
            EnterBlackScreen(true, () => EnterSceneSync(GlobalDef.GameStart));
        else
            EnterSceneSync(GlobalDef.GameStart);
    }

    public void GotoScene(string eventName, string sceneName) => Goto("Goto Scene", sceneName);

    /// <summary>Enters one of the scenes named <paramref name="stem"/> followed by 1 to <paramref name="count"/>.</summary>
    public void GotoRandomScene(string eventName, string stem, int count) => Goto("Random Scene", stem + Rng.Range(1, count + 1));

    public void StartNewGame()
    {
        if (!FirstEnterGame)
        {
            FirstEnterGame = true;
            SaveFirstEnterGame();
        }

        startGaming = true;
        EnterSceneSync();
    }

    /// <summary>
    /// Makes the scene a new game opens with and holds it back, so that setting out, which enters at once, has only to let it
    /// in. Any other scene change discards it. Nothing waits on it, so it reads at the pace that keeps the menu's frames short.
    /// </summary>
    public void ForeseeNewGame()
    {
        if (string.IsNullOrEmpty(SaveLevel) && asyncOperation is null && !IsSceneLoading && GetNextSceneName() is { } first
            && Stage.LoadInBackground(first) is { } load)
            load.Held = true;
    }

    public void ContinueGame() => InvokeEnterSceneAsync(SaveLevelName);

    public void ExitGame()
    {
        Log.Info("退出游戏");
        Runtime.Quit();
    }

    /// <summary>Loads a scene in the background and holds it back; without a name, the next one.</summary>
    public void PreLoadScene(string? sceneName = null)
    {
        // During a change it would take the place of the load that is under way.
        if (m_preLoadingScene || IsSceneLoading || !CanEnter(sceneName))
            return;

        StartRoutine(Preload(string.IsNullOrEmpty(sceneName) ? AutoGeneratorNextSceneName()! : sceneName));
    }

    /// <summary>Lets the preloaded scene in.</summary>
    public void DoneAsyncScene()
    {
        asyncOperation?.Held = false;
        ForgetPreload();
    }

    /// <summary>Gives up the preloaded scene and what it holds.</summary>
    public void HierarchyChanged()
    {
        if (asyncSceneName is null)
            return;

        if (asyncOperation is { } load)
            Stage.Abandon(load);
        ForgetPreload();
        Log.Info("异步加载场景完成2");
    }

    public override void PreSceneClear()
    {
        EventMgr.TriggerEvent(GlobalDef.ClearScene);
        if (!LevelConfig.onlyTestScene)
            CheckSceneMapAndLevelEnd(m_jumpSceneName, true, out _, out _);

        ScenePlay = false;
        UIManager.CloseAllUI(false);
        Timer.Clear();
        CarryRidingState();
        startGaming = false;
    }

    /// <summary>What going on to <paramref name="nextScene"/> ends. With <paramref name="sendMessage"/> it is ended, too.</summary>
    public void CheckSceneMapAndLevelEnd(string? nextScene, bool sendMessage, out bool mapEnd, out bool levelEnd)
    {
        var current = GetCurSceneName();
        GetLevelAndMapID(current, out var level, out var map);
        GetLevelAndMapID(nextScene, out var nextLevel, out var nextMap);
        var reload = (level, map) == (nextLevel, nextMap) && Chapter(current).SequenceEqual(Chapter(nextScene));
        mapEnd = map >= 1 && !reload;
        levelEnd = mapEnd && nextMap <= map;
        if (sendMessage && mapEnd)
            MapOperate(false);
        if (sendMessage && levelEnd)
            EventMgr.TriggerEvent(GlobalDef.GameLevelStart, false, current);
    }

    /// <summary>What comes before the level number: chapters repeat level and map numbers, and hard mode repeats chapters.</summary>
    private static ReadOnlySpan<char> Chapter(string? scene) => scene.AsSpan(0, Math.Max(0, scene?.IndexOf('-') ?? 0));

    /// <summary>Undoes whatever holds a running game: a scripted scene, game over, shadow mode, the pause window.</summary>
    public void RecoverGame()
    {
        if (!startGaming)
            return;

        UIManager.CloseGameUI(false);
        ProcessPlayerInput(true);
        ScenePlay = false;
        IsGameOver = false;
        PlayMode = GamePlayMode.Normal;
        EnsureClosed<PauseWindow>();
    }

    /// <summary>Asked before anything is faded or cleared, so that a change to nowhere leaves the game playable.</summary>
    private bool CanEnter(string? sceneName)
    {
        var target = string.IsNullOrEmpty(sceneName) ? GetNextSceneName() : sceneName;
        if (ExistSceneByName(target))
            return true;

        Log.Error($"{target}场景加载错误,原因：there is no such scene");
        JumpPlot = false;
        return false;
    }

    private string LeaveScene(bool isReload, string? sceneName)
    {
        var target = BeforeEnterNewScene(isReload, sceneName)!;
        CoreRoot.PreLoadSceneClear();
        return target;
    }

    private void LoadBehindBlack(string? sceneName, SceneLoad? early)
    {
        var target = LeaveScene(false, sceneName);
        EnsureOpen<UIBlackWindow>();

        // A preload of another scene, or one not ready yet, gives way to a plain load. The scene has been left already, so it
        // is not left again: that would save, clear and announce its end twice.
        if (asyncOperation is null && early is { IsDiscarded: false } && string.Equals(early.Name, target, StringComparison.OrdinalIgnoreCase))
            early.Held = false;
        else if (asyncOperation is null)
            Stage.LoadInBackground(target);
        else if (asyncSceneName == target)
            DoneAsyncScene();
        else
            Stage.Load(target);
    }

    private void LetInPreloadOrNext()
    {
        if (!m_asyncReloadOver)
        {
            EnterSceneSync();
            return;
        }

        LeaveScene(false, null);
        DoneAsyncScene();
    }

    private void Goto(string logLabel, string sceneName)
    {
        if (sceneName != GlobalDef.GameStart && SelectHardMode)
            sceneName = "H" + sceneName;
        Log.Info(logLabel + sceneName);
        EnterSceneSync(sceneName);
    }

    private IEnumerator<Wait> Preload(string sceneName)
    {
        Log.Info("异步加载场景");
        if (Stage.LoadInBackground(sceneName) is not { } load)
            yield break;

        load.Held = true;
        asyncOperation = load;
        m_preLoadingScene = true;
        yield return Wait.RealSeconds(MinPreloadTime);
        while (load.Progress < SceneLoad.Ready && !load.IsDiscarded)
            yield return Wait.NextFrame;
        if (load != asyncOperation || load.IsDiscarded)
            yield break;

        Log.Info("异步加载场景完成");
        m_asyncReloadOver = true;
        m_preLoadingScene = false;
        asyncSceneName = sceneName;
    }

    private void ForgetPreload()
    {
        asyncOperation = null;
        asyncSceneName = null;
        m_preLoadingScene = false;
        m_asyncReloadOver = false;
    }
}
