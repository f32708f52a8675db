namespace Game.Ai.Enemies;

/// <summary>The common enemy of the levels: a character that a behaviour tree steers. This file has its set-up and waking.</summary>
public partial class Enemy : EnemyActor, IForesees
{
    [AssetPath] private const string FootTree = "Behavior/EnemyBehaviorNew";
    [AssetPath] private const string RiderTree = "Behavior/EnemyHorseBehavior";

    private const float ScreenCheckInterval = 1;

    private readonly List<Weapon> m_weaponList = [];
    private BehaviourTree? m_behaviorTree;
    private DestinationSetter m_destinationSetter = null!;
    private Entity? m_bolt;
    private Quat m_lastHorseRotation;
    private bool m_screenActivated;
    private bool m_activeInitDone;
    private float m_screenCheckTime;
    private float tempCDTime;

    public Enemy() => DozingLate = true;

    public int DoorId => m_doorId;

    public Vec3 InitPos { get; set; }

    /// <summary>Its Euler angles at the start.</summary>
    public Vec3 InitDir { get; set; }

    /// <summary>Its behaviour has been switched on for the first time.</summary>
    public bool InitActive { get; set; }

    public bool FirstActive { get; set; } = true;

    /// <summary>Goes back to its pool when it dies.</summary>
    public bool IsSummon { get; set; }

    /// <summary>Its bomb is lit.</summary>
    public bool SelfDestructing { get; set; }

    public bool hadFindPlayer { get; set; }

    /// <summary>The trigger id that woke it or will; 0 is none.</summary>
    public int TriggerId { get; set; }

    /// <summary>False while it waits for its wave.</summary>
    public bool triggerGroupActive { get; set; } = true;

    public PathSelect pathSelect { get; set; } = null!;

    public PawnSensing pawnSensing { get; set; } = null!;

    /// <summary>The point its path follower heads for.</summary>
    public Entity? targetTransform
    {
        // The setter may keep the place the enemy steers for aside, and the entity catches up whenever it is asked for.
        get
        {
            m_destinationSetter?.Settle();
            return m_target;
        }
        set => m_target = value;
    }
    private Entity? m_target;

    public PathFollower AIPath { get; private set; } = null!;

    public AvoidanceAgent RvoController { get; private set; } = null!;

    internal EnemyTriggerGroup? WaveGroup { get; set; }

    /// <summary>Hidden for now, but its wave is still to come.</summary>
    internal bool IsHeldBack => !triggerGroupActive && WaveGroup is { IsLive: true } group && group.IsToCome(this);

    internal string TimerName => field ??= Entity.GetInstanceIDStr();

    public override void OnUpdate()
    {
        // The endless mode's monsters are updated like any other: without it the cool-down after an attack would never end,
        // and the ground under them would never be looked at.
        if (!triggerGroupActive)
            return;

        if (m_screenActivated)
        {
            base.OnUpdate();
            RunCoolDown();
        }
        else if ((m_screenCheckTime += Clock.Delta) >= ScreenCheckInterval)
        {
            m_screenCheckTime = 0;
            if (CheckScreenIn() && !isTriggerActive)
                ActiveInit(false);
        }
    }

    /// <summary>True once, when it first comes within half a screen of the view; always where the camera has no say.</summary>
    public bool CheckScreenIn()
    {
        if (ApplicationManager.Instance.protectCivilian || startActive)
            return m_screenActivated = true;
        if (m_screenActivated || CoreRoot.gameMgr.ScenePlay)
            return false;
        return m_screenActivated = CheckCameraIn();
    }

    public bool CheckCameraIn()
    {
        if (Camera.Main is not { } camera)
            return false;

        var offCenter = camera.WorldToScreen(Entity.Position) - Screen.Size / 2;
        return MathF.Abs(offCenter.X) <= Screen.Width && MathF.Abs(offCenter.Y) <= Screen.Height;
    }

    /// <summary>Wakes it, once.</summary>
    public void ActiveInit(bool delayActive)
    {
        if (m_activeInitDone)
            return;

        m_activeInitDone = true;
        ListenToSurroundings();
        OpenPathfinding(true, true);
        if (delayActive)
            Timer.AddTimer(CoreRoot.gameMgr.GameData.enemyAIDelayTime, false, 1, TimerName, _ => BeginThinking());
        else
            BeginThinking();
        SetState(CharacterState.Idle);
    }

    public void TriggerEnemy(int id)
    {
        if (!isTriggerActive)
            return;

        TriggerId = id;
        m_screenActivated = true;
        ActiveInit(false);
        SetBehaviorEnable(true, false);
    }

    public void DoorTriggerEnemy(string eventName, int id)
    {
        if (id == 0 || id != m_doorId)
            return;

        TriggerEnemy(id);
        pawnSensing.SetSensing(true);
        CoreRoot.enemyMgr.AddAreaEnemy(id, this);
    }

    public void OnScenePlay(string eventName, bool scenePlay)
    {
        if (ApplicationManager.Instance.IsEndlessMode)
            SetBehaviorEnable(!scenePlay, false);
    }

    public override void SetBehaviorEnable(bool value, bool ignoreAIPath)
    {
        base.SetBehaviorEnable(value, ignoreAIPath);
        if (value && (IsDead || ActorBuff.HasAnyStunEffect()))
            return;

        SkeletonViewCtrl?.SetTimeScale(value ? 1 : 0);
        m_behaviorTree?.IsEnabled = value;
        if (!value && ApplicationManager.Instance.IsEndlessMode)
            IsMoving = false;

        var heldBySkill = value && BehaviorState == BehaviorState.Skill && playSkillDisablePathFinding;
        if (!ignoreAIPath && !heldBySkill)
            SetMoveAbility(value);
    }

    public void EnableBehaviorTree() => m_behaviorTree?.IsEnabled = true;

    public void DisableBehaviorTree() => m_behaviorTree?.IsEnabled = false;

    internal float DistanceTo(Vec3 point) => GlobalFunctions.GetDistance(Entity.Position, point);

    private string TreePath => isRidingHorse ? RiderTree : FootTree;

    public void Foresee() => Stage.Foresee<TreeAsset>(TreePath);

    protected override void Created()
    {
        base.Created();
        EventMgr.AddListener<int>(GlobalDef.DoorEnemyTrigger, DoorTriggerEnemy);
        EventMgr.AddListener<bool>(GlobalDef.ScenePlay, OnScenePlay);
        Entity.Position = Entity.Position.WithZ(0);
        Entity.GetOrAdd<Controller>();
        TakeComponents();
        if (!ApplicationManager.Instance.isDreamlandLevel)
            Entity.SetParent(CoreRoot.sceneMgr.EnemyTransParent);
        Entity.Tag = GlobalDef.Tag_Enemy;
        Enlist();
        InitBehaviorTree();
        InitWeaponData();
        m_bolt = isBolt ? Entity.Find("bolt") : null;
        ShieldActive(hasShield);
        PreShowWeaponMgr = new PreShowWeaponMgr();
        PreShowWeaponMgr.Init(Entity, 0.4f, preLineLen, false, 0.3f, 0.2f);
        m_birth = new Birth(life, fixPosition, patrolType, rangeType, radiusOrVector, pawnSensing.sensingLevel);
    }

    protected override void Started()
    {
        base.Started();
        targetTransform = m_destinationSetter.Target = new Entity("Target", CoreRoot.sceneMgr.EnemyTargetParent);
        RvoController.ObstacleTimeHorizon = 0.3f;
        TakePost();
    }

    // The actor loop is held during a cutscene, and those in view would stand frozen.
    protected override void Tick()
    {
        base.Tick();
        if (CoreRoot.gameMgr.ScenePlay && CheckCameraIn())
            PlayIdleAnim();
    }

    // Only a rider whose horse heads its own way has late work: every other enemy dozes through the late tick.
    protected override void RidingChanged() => DozingLate = !(isRidingHorse && divHorseRotation);

    protected override void LateTick()
    {
        if (!isRidingHorse || !divHorseRotation || m_horseSkeletonViewCtrl is not { Entity: var horse })
            return;

        if (AIPath.Velocity.Length > 0.1f)
            m_lastHorseRotation = Quat.Slerp(horse.Rotation, Quat.Facing(AIPath.Velocity), Clock.Delta * 120);
        horse.Rotation = m_lastHorseRotation;
    }

    protected override void Destroyed()
    {
        Get<PathSeeker>()?.Cancel();
        m_ignoredDeadBodies.Clear();
        // Its path target goes with it, or every enemy killed would leave a stray point under the target root.
        targetTransform.OrNull()?.Destroy();
        base.Destroyed();
    }

    private void TakeComponents()
    {
        pathSelect = Entity.GetOrAdd<PathSelect>();
        AIPath = Entity.GetOrAdd<PathFollower>();
        RvoController = Entity.GetOrAdd<AvoidanceAgent>();
        m_destinationSetter = Entity.GetOrAdd<DestinationSetter>();
        pawnSensing = Entity.GetOrAdd<PawnSensing>();
        IsOpeningPathFinding = AIPath.CanMove;
        if (setDefaultPathEndReach)
            AIPath.EndReachedDistance = 0.4f;
    }

    private void Enlist()
    {
        // A wave group may have counted it already; counting it twice would only be warned of.
        if (!isHidingEnemy && !CoreRoot.enemyMgr.ConstainsEnemy(this))
            CoreRoot.enemyMgr.AddEnemy(this);
        if (m_doorId > 0)
            CoreRoot.enemyMgr.AddUnUseAreaEnemy(m_doorId, this);
    }

    private void InitBehaviorTree()
    {
        m_behaviorTree = BehaviourTree.Attach(Entity, TreePath);
        SetBehaviorEnable(false, false);
    }

    private void InitWeaponData()
    {
        foreach (var weapon in Entity.GetAllInChildren(results: m_weaponList))
        {
            weapon.weaponHitDelegate = OnWeaponHit;
            weapon.Entity.Active = false;
        }
    }

    /// <summary>Makes where it stands its post, and wakes if that is in view.</summary>
    private void TakePost()
    {
        (InitPos, InitDir) = (Entity.Position, Entity.Rotation.Euler);
        targetTransform?.Position = InitPos;
        if (CheckScreenIn() && !isTriggerActive)
            ActiveInit(true);
        if (isRidingHorse && m_horseSkeletonViewCtrl != null)
            m_lastHorseRotation = m_horseSkeletonViewCtrl.Entity.Rotation;
        if (isInvisibleEnemy)
            ActorBuff.DoBuff(BuffDef.InvisibleBuffId);
    }

    private void BeginThinking()
    {
        InitActive = true;
        SetBehaviorEnable(true, true);
    }

    private void RunCoolDown()
    {
        if (IsDead || BehaviorState != BehaviorState.CDState || (tempCDTime += Clock.Delta) <= skillCDTime)
            return;

        tempCDTime = 0;
        BehaviorState = BehaviorState.None;
        SetState(CharacterState.Idle);
    }

    private void PlaySound(SceneSoundEvent sound) => SoundController.Instance.PlaySoundEvent(sound, Entity);
}
