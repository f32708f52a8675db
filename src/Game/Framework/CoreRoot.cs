namespace Game.Framework;

/// <summary>Owns the twelve managers, which live for the whole run, and drives them in the order they were created.</summary>
public static class CoreRoot
{
    private const string HostName = "Game";

    private static readonly List<ManagerBase> m_managerList = [];
    private static bool m_corePreInited;

    // How many managers have been set up, in their order; and a manager is being created or set up.
    private static int m_managersSetUp;
    private static bool m_busy;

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
    /// reader there. The dialogs are read there once and for all, and the buffs' classes are found there.
    /// </summary>
    public static void PrepareTables()
    {
        DialogMgr.PrepareData();
        TablesPrepared = Task.WhenAll(BuffMgr.PrepareTable(), AchievementMgr.PrepareTable(), GatherMgr.PrepareTable(),
            ScoreMgr.PrepareTable(), AndroidDeviceProfileSelector.PrepareConfig(), InterfaceFactory.Prepare());
    }

    /// <summary>Creates the managers the first time it is called, and sets up those that are not yet.</summary>
    public static void CorePreInit()
    {
        if (m_corePreInited && m_managersSetUp == m_managerList.Count)
            return;
        foreach (var _ in PreInitializing()) { }
    }

    /// <summary>
    /// Creates the managers, then sets them up one after another, yielding after the creating and after each one's set-up, so
    /// that a frame can take a few of them: all at once they took 20 ms or more on a busy machine. Whoever reaches for a
    /// manager in the meantime has what is left set up at once.
    /// </summary>
    public static IEnumerable<bool> PreInitializing()
    {
        if (m_busy)
            yield break;
        if (!m_corePreInited)
        {
            if (isApplicationQuit)
                yield break;

            // Set first: the managers reach for each other while they are being made, and find them as they are.
            m_corePreInited = m_busy = true;
            try
            {
                Create();
            }
            finally
            {
                m_busy = false;
            }
            yield return true;
        }
        while (!m_busy && m_managersSetUp < m_managerList.Count)
        {
            m_busy = true;
            try
            {
                m_managerList[m_managersSetUp++].OnInit();
            }
            finally
            {
                m_busy = false;
            }
            yield return true;
        }
    }

    private static void Create()
    {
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
        m_managersSetUp = 0;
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
