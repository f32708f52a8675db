namespace Game.Framework;

/// <summary>A scene's level settings, and the one driver of <see cref="CoreRoot"/> while that scene runs.</summary>
public class ApplicationManager : MonoSceneSingleton<ApplicationManager>, IForesees
{
    /// <summary>What follows the retry of the companion's boss show.</summary>
    public enum ShowType
    {
        NextScene,
        Timeline,
    }

    private const int FullFrameRate = 60;
    private const int HalfFrameRate = 30;

    /// <summary>The weapons that a level may hand out by default, by <see cref="defaultWeaponId"/>.</summary>
    public static readonly IReadOnlyList<string> DefaultWeaponNames = ["Skarnel", "柳叶刀", "飞刀", "九环大刀", "火焰刀", "蓄力刀"];

    // What it takes to pass, and what ends the game.
    public bool mustKillAllEnemy = true;
    public bool protectCivilian;
    public int deadCount = 1;
    public bool protectDezar;
    public bool hasLimitTime;
    public float limitTime = 60;
    public bool hasDoorClock;
    public int doorCount = 3;
    public bool stopArrowAfterPass = true;

    // What the player starts with.
    public int defaultWeaponId;
    public bool savePreWeapon = true;
    public bool mustRidingHorse;
    public bool showShadowMode = true;
    public bool addShadowValueWhenFull;
    public bool PlayerShadowLevel;
    public bool RebornInCurDreamMap;

    // The kind of scene.
    public bool isMainLineModel = true;
    public bool onlyTestScene;
    public bool isMapEditor;
    public bool IsEndlessMode;
    public bool isNightLevel;
    public bool isDreamlandLevel;
    public bool DezarShowLevel;
    public ShowType showType;
    public bool isBossWolf;
    public bool IsBoss5;
    public bool operatePlayerInDialogScene;

    /// <summary>The chapter that a new game started from this scene begins with.</summary>
    public int firstLoadScene = 1;

    // Presentation. A scene that opens with a directed sequence shows its place name when that ends.
    public bool hasDirect = true;
    public float showAddressDelayTime = 1;
    public bool resetCameraPos;
    public bool showEnemyFrontView;
    public bool CloseDialogEditor;
    public Entity? BackGroundImg;

    // Ground checks that a level without pits can spare itself.
    public bool CheckGround = true;
    public bool IdleCheckGround = true;

    public bool isBossLevel { get; set; }

    /// <summary>Where the player stands when the scene is entered again.</summary>
    public Entity? playerRestartPoint { get; set; }

    protected override bool CreatedFirst => true;

    public void FixFPS(string eventName, bool isHalf) => Clock.TargetRate = isHalf ? HalfFrameRate : FullFrameRate;

    /// <summary>Leaves killing every enemy as the only condition to pass.</summary>
    public void ResetPasslevel()
    {
        hasLimitTime = false;
        protectCivilian = false;
        mustKillAllEnemy = true;
        hasDoorClock = false;
    }

    public bool IsDezarBossLevel() => DezarShowLevel && CoreRoot.sceneMgr.CurDreamMap.OrNull() is { triggerBossShow: true };

    public void Foresee()
    {
        GameMgr.ForeseeData();
        GameMgr.ForeseeWindows();
        SceneMgr.ForeseePools();
        GamepadVibration.Foresee();
        CoreRoot.buffMgr.Foresee();
    }

    protected override void Created()
    {
        foreach (var _ in Creating()) { }
    }

    // The managers' awakening is the longest part of a scene's coming in; each is a piece of its own.
    protected override IEnumerable<bool> CreatedInPieces() => Creating();

    private IEnumerable<bool> Creating()
    {
        Entity.Name = "GameApplication";

        // No gravity is set: our physics is planar, and nothing in the game falls along the depth axis.
        playerRestartPoint = Entity.Find("PlayerRestart");
        isBossLevel = Stage.Find<BossActor>() is not null || Stage.ActiveScene.Name.Contains("L5-5-1");
        foreach (var awoken in CoreRoot.Awakening())
            yield return awoken;
        GamepadVibration.Instance.OnInit();
        EventMgr.AddListener<bool>(GlobalDef.FixFPS, FixFPS);
    }

    protected override void Started()
    {
        Clock.TargetRate = CoreRoot.gameMgr.IsHighMachine ? FullFrameRate : HalfFrameRate;
        Log.Filter = LogLevel.Error;
        ResourcesManager.Init(AssetsLoadType.Resources, useCache: false);
        CoreRoot.OnStart();
        if (IsEndlessMode)
            EndlessMgr.Instance.OnInit();
    }

    protected override void Tick() => CoreRoot.DoUpdate();
}
