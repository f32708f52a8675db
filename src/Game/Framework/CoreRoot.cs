namespace Game.Framework;

/// <summary>Owns the twelve managers, which live for the whole run, and drives them in the order they were created.</summary>
public static class CoreRoot
{
    private const string HostName = "Game";

    private static readonly List<ManagerBase> m_managerList = [];
    private static bool m_corePreInited;

    public static bool isApplicationQuit { get; private set; }

    /// <summary>True once the managers exist. Unlike the accessors, asking does not create them.</summary>
    public static bool IsRunning => m_corePreInited && !isApplicationQuit;

    public static SceneMgr sceneMgr { get => Ready(ref field); private set; } = null!;
    public static BuffMgr buffMgr { get => Ready(ref field); private set; } = null!;
    public static EnemyMgr enemyMgr { get => Ready(ref field); private set; } = null!;
    public static GameMgr gameMgr { get => Ready(ref field); private set; } = null!;
    public static KeyMgr keyMgr { get => Ready(ref field); private set; } = null!;
    public static DialogMgr dialogMgr { get => Ready(ref field); private set; } = null!;
    public static AchievementMgr achievementMgr { get => Ready(ref field); private set; } = null!;
    public static ScoreMgr scoreMgr { get => Ready(ref field); private set; } = null!;
    public static LevelMgr levelMgr { get => Ready(ref field); private set; } = null!;
    public static EffectMgr effectMgr { get => Ready(ref field); private set; } = null!;
    public static GatherMgr gatherMgr { get => Ready(ref field); private set; } = null!;
    public static GameTextMgr gameTextMgr { get => Ready(ref field); private set; } = null!;

    /// <summary>The reads of <see cref="PrepareTables"/>, done when they all are.</summary>
    public static Task TablesPrepared { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Has the tables that the managers read as they are made, and as the first scene starts, read on worker threads while
    /// the logo plays: that scene comes in in one frame, and the first read of each kind of table would put the making of its
    /// reader there. The dialogs are read there once and for all.
    /// </summary>
    public static void PrepareTables()
    {
        DialogMgr.PrepareData();
        TablesPrepared = Task.WhenAll(BuffMgr.PrepareTable(), AchievementMgr.PrepareTable(), GatherMgr.PrepareTable(),
            ScoreMgr.PrepareTable(), AndroidDeviceProfileSelector.PrepareConfig());
    }

    /// <summary>Creates the managers, the first time it is called.</summary>
    public static void CorePreInit()
    {
        if (m_corePreInited || isApplicationQuit)
            return;

        // Set first: the managers reach for each other while they are being made.
        m_corePreInited = true;
        Runtime.Current.Quitting += Exit;

        // The screen is kept from dimming by the desktop window itself, which holds off the screen saver while it is open.

        var host = Stage.Find(HostName) ?? new Entity(HostName);
        host.KeepAcrossScenes();
        sceneMgr = Create<SceneMgr>(host);
        buffMgr = Create<BuffMgr>(host);
        enemyMgr = Create<EnemyMgr>(host);
        gameMgr = Create<GameMgr>(host);
        keyMgr = Create<KeyMgr>(host);
        dialogMgr = Create<DialogMgr>(host);
        achievementMgr = Create<AchievementMgr>(host);
        scoreMgr = Create<ScoreMgr>(host);
        levelMgr = Create<LevelMgr>(host);
        effectMgr = Create<EffectMgr>(host);
        gatherMgr = Create<GatherMgr>(host);
        gameTextMgr = Create<GameTextMgr>(host);
        ForEachManager(static manager => manager.OnInit());
    }

    public static T Create<T>(Entity host) where T : ManagerBase, new()
    {
        var manager = host.Add<T>();
        m_managerList.Add(manager);
        return manager;
    }

    /// <summary>Has the managers awake one at a time, in their order, and yields after each.</summary>
    public static IEnumerable<bool> Awakening()
    {
        CorePreInit();
        foreach (var manager in m_managerList)
        {
            manager.OnAwake();
            yield return true;
        }
    }

    public static void OnStart() => ForEachManager(static manager => manager.OnStart());

    public static void DoUpdate() => ForEachManager(static manager => manager.OnUpdate());

    public static void PreLoadSceneClear() => ForEachManager(static manager => manager.PreSceneClear());

    private static void Exit()
    {
        isApplicationQuit = true;
        ForEachManager(static manager => manager.Exit());
        m_managerList.Clear();
    }

    private static void ForEachManager(Action<ManagerBase> hook)
    {
        CorePreInit();
        m_managerList.ForEach(hook);
    }

    // By reference, because creating the core is what fills the field.
    private static T Ready<T>(ref T manager)
    {
        CorePreInit();
        return manager;
    }
}
