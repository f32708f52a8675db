namespace Game.Flow;

/// <summary>
/// The running scene: it updates the actors, and is where the game's parts find the player, each other and the lie of the land.
/// This file: its life from scene to scene.
/// </summary>
public partial class SceneMgr : ManagerBase
{
    private const int LowEndAvoidanceRate = 10;

    private static readonly Vec3 OutOfSight = new(1000, 0);

    /// <summary>The scene's camera.</summary>
    public Camera? MainCamera { get => field.IsAlive() ? field : field = Camera.Main; private set; }

    public override void OnInit()
    {
        InstantiateCursor();
        EventMgr.AddListener(GlobalDef.AllEnemyDied, EnemyDied, removeOnLoadScene: false);
        EventMgr.AddListener<bool>(GlobalDef.OperateEnv, OperateEnv);
        EventMgr.AddListener<bool>(GlobalDef.AutoPlayer, AutoPlayer);
        EventMgr.AddListener(GlobalDef.bossDie, OnBossDie);
        EventMgr.AddListener(GlobalDef.DirectOutOver, DirectOutOver);
        EventMgr.AddListener(GlobalDef.DIRECTOR_OUT, DirectorOUT);
        EventMgr.AddListener<bool>(GlobalDef.JoystickConnected, OnJoystickConnected);
        EventMgr.AddListener<string, string, ControllerType>(GlobalDef.ControllerTipChange, ControllerTipChange);
    }

    public override void OnAwake()
    {
        // A scene left in the middle of a cutscene would take the hidden pointer with it.
        SetCursorActive(true);
        FindScenery();
        MainCamera = Camera.Main;
        notReachCivilianList.Clear();
        civilianDeadCount = 0;
        spinHeavySet.Clear();
        skarnelSet.Clear();
        ResetDreamMaps();
    }

    public override void OnStart()
    {
        OnPreload();
        _joystickInit |= IsControllerConnected();
        ResumeAutoPlayer();
        m_actorTempFrame = 0;
        if (GetPlayer() is not { } hero)
            return;

        var game = CoreRoot.gameMgr;
        if (!game.firstInScene && ApplicationManager.Instance.playerRestartPoint is { } restart)
        {
            hero.Position = restart.Position.WithZ(Entity.Position.Z);
            MainCamera?.Entity.SetPositionDivZ(restart.Position);
        }

        InitMousePos();
        if (game.firstShowAddress)
        {
            game.firstShowAddress = false;
            ReloadShowAddressInfo();
        }

        if (!showEnv || !game.IsHighMachine)
            OperateEnv(GlobalDef.OperateEnv, false);
        if (!game.IsHighMachine)
            Runtime.Get<NavigationSystem>().AvoidanceStepsPerSecond = LowEndAvoidanceRate;
    }

    public override void OnUpdate()
    {
        TrackController();
        FollowMouse();
        if (!CoreRoot.gameMgr.ScenePlay)
            UpdateActors();
    }

    public override void PreSceneClear()
    {
        foreach (var character in characterSet)
            EventMgr.RemoveListener(character);

        // A pending place name or flash belongs to the scene that asked for it.
        StopRoutines();
        addressNamed = false;
        characterSet.Clear();
        remoteWeaponSet.Clear();
        itemSet.Clear();
        deadbodyList.Clear();
        civilianList.Clear();
        notReachCivilianList.Clear();
        MovablePlatformList.Clear();
        listPickableObjects.Clear();
        m_weaponList.Clear();
        bossBulletList.Clear();
        horseList.Clear();
        stunEnemyList.Clear();
        fallingEnemyList.Clear();
    }

    // What the first kills take from the pools, and how many of each.
    private static readonly (string Key, int Count)[] FirstKills = [(PrefabName.dieEffect, 5), (PrefabName.bloodyCorpse1, 5), (PrefabName.dieDrop, 3)];

    /// <summary>Fills the pools with what the first kills need, so that they do not stutter.</summary>
    public void OnPreload()
    {
        if (!CoreRoot.gameMgr.IsGameScene())
            return;

        foreach (var (key, count) in FirstKills)
            WarmPool(key, count);

        // A fight that records the player makes a copy of him as it starts; an echo is that copy too.
        if (Stage.ActiveScene.Roots.Any(root => root.GetInChildren<RecordPlayer>(includeInactive: true) != null))
            WarmPool(CommandManager.CopyTemplate, 1);
    }

    // What a dreamland level makes as it starts, to show as the player goes from one dream to another.
    [AssetPath] private const string TransferRender = "Prefabs/other/TransferRender", TransferCamera = "Prefabs/other/TransferCamera";

    /// <summary>
    /// Has the templates of the pools, and those that a level makes as it starts, read while a scene is made in the background,
    /// and their pictures made.
    /// </summary>
    public static void ForeseePools()
    {
        foreach (var (key, _) in FirstKills)
            Stage.Foresee<Entity>(key);
        Stage.Foresee<Entity>(TransferRender);
        Stage.Foresee<Entity>(TransferCamera);
    }

    protected override void Started() => LoadKeyInfo();

    private static void WarmPool(string key, int count)
    {
        var pool = GameObjectPool.Instance;
        var made = new Entity?[count];
        for (var i = 0; i < count; i++)
            made[i] = pool.CreateObject(key, OutOfSight, Quat.Identity);
        Array.ForEach(made, pool.CollectObject);
    }
}
