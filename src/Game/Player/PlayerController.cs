/*
 * Builds the player character, runs its frame and takes it down again. Created finds the parts
 * and, for the real player alone, makes the extra bodies and subscribes to the game events;
 * Started then sets lives and facing. OnUpdate handles input and the actions that depend on it,
 * FixedTick records and replays in fixed steps, and LateTick corrects what must follow the
 * finished movement. A copy runs the same code, but playerCopy makes it skip devices, listeners
 * and recording, and ResponseInput holds it still until its replay starts.
 */
using System.Text.RegularExpressions;

namespace Game.Player;

/// <summary>
/// The player character, and with <see cref="playerCopy"/> set the copy that repeats a recording of it. This file holds its
/// life cycle and the order of its frame; each thing it can do has a file of its own.
/// </summary>
public sealed partial class PlayerController : CharacterActor, IForesees
{
    private const string AchievementOneBreath = "YiQiHeChen";

    private static readonly Vec3 FollowCanvasOffset = new(0, 0.8f);

    public bool playerCopy;
    public Entity? circleTransform;
    public SpriteRenderer? m_ringRenderer;
    public Entity? pointTransform;
    public Entity? farPointTransform;

    public bool bInShowTips;
    public Action? showTipsCallback;

    private Entity? m_mobileTransform;
    private Entity? m_pcTransform;
    private Entity? m_followPlayerUITransform;
    private Collider? m_collider;
    private SpriteRenderer? m_pointRenderer;
    private AutoCam? m_autoCam;
    private string sceneName = "";
    /// <summary>
    /// Worked out once in Created from the scene name, as LateTick needs it every frame.
    /// </summary>
    private bool inChapterMap;

    /// <summary>The input switch: while it is off the player neither moves, turns nor starts an attack.</summary>
    public bool EnableOperate { get; set; } = true;

    private static GameMgr GameMgr => CoreRoot.gameMgr;

    private static ApplicationManager Level => ApplicationManager.Instance;

    private bool IsAttacking => CharacterCurrentState == CharacterState.Attack;

    private bool IsRushing => CharacterCurrentState == CharacterState.Rush;

    /// <summary>Whether the player is free to act.</summary>
    public bool ResponseInput() =>
        !ActorBuff.HasAnyStunEffect() && !IsRidingState && !GameMgr.CameraPlay && !GameMgr.IsGamePause
        && (!playerCopy || m_startReplay) && !GameMgr.IsSceneLoading
        && !UIManager.IsShow("ScoreWindow") && !UIManager.IsShow("DialogWindow");

    public override void OnUpdate()
    {
        // Polls the backend each frame until tips are on screen; OnTipsClosed lets the polling go
        // on.
        if (!bInShowTips)
            AntiAddictionCallback(null);
        m_followPlayerUITransform?.Position = Entity.Position + FollowCanvasOffset;

        // Stands outside the ResponseInput check, so a release during a stun or pause is still
        // reported. The copy is left out because it would read the same devices and report the
        // release again.
        if (!playerCopy && WasAttackInputReleased())
            EventMgr.TriggerEvent(GlobalDef.AttackState, AttackReleased);

        // Asked once for the whole block: a step that pauses the game or stuns the player does not
        // hold back the steps after it in this frame.
        if (ResponseInput())
        {
            InputMoveCommand();
            ProcessMoving();
            ProcessFaceTo();
            ProcessShadowModel();
            PickWeaponCheckup();
            ProcessShadowCoutdown();
            ProcessRidingHorse();
            RecoverStrength();
            ProcessPlayerOverlap();
            m_autoCam?.SetCameraOffset(0, 0);
        }

        base.OnUpdate();

        // Comes after the base update so that it sees this frame's state. When fireObject no
        // longer exists, damageFire is left as it is.
        if (fireObject.IsAlive() && !fireObject.Active)
            damageFire?.Active = false;
    }

    public void ProcessPlayerInput(string e, bool playerInput) => SetMoveAbility(playerInput);

    public override void SetMoveAbility(bool value)
    {
        EnableOperate = value;
        Log.Info(value ? "处理Player移动输入True" : "处理Player移动输入False");
    }

    /// <summary>
    /// The arms are tried from the top: an attack in any stage other than Begin or Attack counts as
    /// AttackEnd, and every state besides Rush and Attack as Normal.
    /// </summary>
    public override RoleState GetCurrentState() => (CharacterCurrentState, attackStage) switch
    {
        (CharacterState.Rush, _) => RoleState.Rush,
        (CharacterState.Attack, AttackStage.Begin) => RoleState.AttackPre,
        (CharacterState.Attack, AttackStage.Attack) => RoleState.Attacking,
        (CharacterState.Attack, _) => RoleState.AttackEnd,
        _ => RoleState.Normal,
    };

    /// <summary>
    /// Handles both the start and the end of a played scene. Movement and charge are stopped at the
    /// start alone, while fire and buffs are removed both times, so no buff outlasts either change.
    /// </summary>
    public override void EnterScenePlay(string e, bool scenePlay)
    {
        if (scenePlay)
        {
            curVelocity = Vec2.Zero;
            m_moveDir = Vec3.Zero;
            FocoEnergyUpState(isForceBreak: true);
            PlayIdleAnim();
            SetHoofSpeed(0);
        }

        circleTransform?.Active = !scenePlay;
        m_ringRenderer?.IsEnabled = !scenePlay;
        DisappearFire();
        ActorBuff.RemoveAllBuff();
    }

    public void EnterGamePause(string e, bool gamePause)
    {
        // A charge is broken when the pause begins; the end of the pause needs no action.
        if (gamePause)
            FocoEnergyUpState(isForceBreak: true);
    }

    /// <summary>Shows new play-time instructions from the backend, or leaves the level when it demands that.</summary>
    public void AntiAddictionCallback(Action? callback)
    {
        // Without a backend there is nothing to show, and the callback is not called. It is stored
        // only when tips open, and OnTipsClosed then runs it.
        if (VantleController.instance.OrNull() is not { } backend)
            return;

        // New instructions go before a forced exit, so the exit is not looked at in a call that
        // opens tips.
        if (backend.newInstructions)
        {
            GameMgr.GamePause(true);
            showTipsCallback = callback;
            bInShowTips = true;
            backend.ShowTips(OnTipsClosed);
        }
        else if (backend.forceExit)
        {
            GameMgr.BackMainScene();
        }
    }

    public void Foresee()
    {
        // The two prefabs announced here are those that Created makes for the real player; the
        // copy uses neither.
        if (playerCopy)
            return;
        Stage.Foresee<Entity>(PrefabName.followPlayerCanvas);
        Stage.Foresee<Entity>(PrefabName.playerRealBody);
    }

    protected override void Created()
    {
        // A level that demands a horse wins, then the riding state carried by GameMgr if it is
        // valid, then the value set on this object. It is settled before the base class sets
        // itself up.
        SetRidingHorse(Level.mustRidingHorse || (GameMgr.HorseInfoValid ? GameMgr.GetRidingState() : isRidingHorse));
        base.Created();

        m_pauseLevel = PauseLevel.CameraPause;
        IsRidingState = false;
        // Set directly instead of through ModifyStrength, so that the effect for a full gauge does
        // not play at the start.
        strength = maxStrengthValue;
        sceneName = GameMgr.GetCurSceneName();
        inChapterMap = ChapterMapName().IsMatch(sceneName);
        FindParts();
        BindHitBoxes();
        InitShadowValue();
        InitRiding();
        PutOnOutfit();
        // A copy stops here and so never listens: otherwise each event would be handled by the
        // player and again by its copy.
        if (playerCopy)
            return;

        // The copy has nothing to show above it, and no shadow body of its own.
        m_followPlayerUITransform = GlobalFunctions.CreateGameObject(PrefabName.followPlayerCanvas);
        m_realBody = GlobalFunctions.CreateGameObject(PrefabName.playerRealBody);
        m_realBody?.Active = false;
        if (Level.PlayerShadowLevel)
            WarmPool(CommandManager.CopyTemplate);
        Listen();
    }

    protected override void Started()
    {
        base.Started();

        // An invincible player keeps its lives to itself: in the carried count they would pass on to the maps after.
        life = invincible ? UnlimitedLife : GameMgr.PlayerLife;
        UpdateSensity();
        // Current and target direction start out equal, so the player does not turn by itself on
        // the first frame.
        m_faceDir = m_faceTargetDir = Facing;
        if (playerCopy)
            return;

        // Paired with the removal in Destroyed, which tests playerCopy in the same way; keep the
        // two conditions alike.
        SkeletonViewCtrl.AnimChanged += AnimChanged;

        // On the next frame, as the frame that lets a map in has enough to do.
        CallLater(WarmRushPools, 0);
    }

    private void WarmRushPools()
    {
        WarmPool(DashPuff);
        WarmPool(DashImage);
    }

    /// <summary>
    /// Recording and replay advance by the fixed step, which keeps their times comparable whatever
    /// the frame rate. The real player drives both replay managers, and neither moves while time
    /// stands still or shadow mode is on.
    /// </summary>
    protected override void FixedTick()
    {
        if (playerCopy || Clock.Scale == 0 || GameMgr.IsShadowMode)
            return;

        // Recording and replay are separate switches, so a new recording can be made while earlier
        // ones play.
        if (m_startRecord)
            RecordStep();
        if (m_startReplay)
        {
            m_playerReplayCmdManager.ReplayFixedUpdate(Clock.FixedDelta);
            m_playerCopyLastCmdManager.ReplayFixedUpdate(Clock.FixedDelta);
        }
    }

    protected override void LateTick()
    {
        if (GameMgr.IsGameOver)
            return;

        // The cheap flags come first, so PassKillEnemyLevel is asked only in a chapter map, in a
        // running game whose goal is to kill enemies, with a combo kill count of at most 1.
        if (inChapterMap && GameMgr.startGaming && GameMgr.levelParams.killEnemy && GameMgr.TriggerComboKillCount <= 1
            && GameMgr.PassKillEnemyLevel())
        {
            GlobalFunctions.CompeleteAchievement(AchievementOneBreath);
        }

        // Done late, after the player has turned in this frame, so that the circle and the pointer
        // stay upright on screen.
        circleTransform?.Rotation = Quat.Identity;
        pointTransform?.Rotation = Quat.Identity;
        UpdateAimMarker();
        // Follows the player's direction each frame, but keeps its last value for as long as a
        // scene is played.
        if (!GameMgr.ScenePlay)
            m_lastHitDir = Entity.Up;
    }

    protected override void Destroyed()
    {
        // The skeleton view may be destroyed before the player, hence the check.
        if (!playerCopy && SkeletonViewCtrl.IsAlive())
            SkeletonViewCtrl.AnimChanged -= AnimChanged;
        base.Destroyed();
    }

    /// <summary>
    /// Letters and a number, then a group made of the digits 1 to 4, then a number: "Map2-3-10"
    /// matches, "Map2-5-1" does not.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z]+\d+\-[1-4]+\-\d+$")]
    private static partial Regex ChapterMapName();

    // The raw button counts too, because the attack button of the interface takes its click away from the action.
    private static bool WasAttackInputReleased() =>
        Runtime.Get<Devices>().WasReleased(MouseButton.Left) || CoreRoot.keyMgr.player?.WasReleased("Fire1") == true;

    /// <summary>
    /// Creates one object and hands it straight back, so the pool has an instance ready and the
    /// cost of loading does not fall on the moment of first use.
    /// </summary>
    private static void WarmPool(string template) =>
        GameObjectPool.Instance.CollectObject(GameObjectPool.Instance.CreateObject(template));

    private void OnTipsClosed()
    {
        // Lowered before the callback runs: a callback that opens new tips raises the flag again,
        // and clearing it afterwards would undo that.
        bInShowTips = false;
        showTipsCallback?.Invoke();
    }

    private void PlaySound(SoundController.SceneSoundEvent sound) => SoundController.Instance.PlaySoundEvent(sound, Entity);

    /// <summary>
    /// Looks parts up by their names in the prefab, so renaming a child there breaks the link
    /// without an error: the field is null and the calls made with ?. do nothing. It must run
    /// before code that uses these fields.
    /// </summary>
    private void FindParts()
    {
        m_mobileTransform = Entity.Find("Mobile");
        m_mobileTransform?.Active = true;
        m_pcTransform = Entity.Find("PC");
        m_pcTransform?.Active = false;
        m_xuliSlider = Entity.Find("AttackEffect/xuli/slider");
        m_xuliSliderMaterial = m_xuliSlider?.Get<Visual>()?.Material;
        m_xuliDone = Entity.Find("AttackEffect/xuli/done");
        fireCollect = Entity.Find("FireCollect");
        m_frontPoint = Entity.Find("frontPoint");
        m_autoCam = Stage.FindTagged("MainCamera")?.Get<AutoCam>();
        m_collider = Get<Collider>();
        m_aimRenderer = aimTransform?.Get<SpriteRenderer>();
        m_pointRenderer = pointTransform?.Get<SpriteRenderer>();
        aimTransform?.Active = false;
        damageFire?.Active = false;
    }

    private void PutOnOutfit()
    {
        SkeletonViewCtrl.SetSkin(GameMgr.GetSkinName());
        // Only the first sprite is replaced: [a, b, c] becomes [corpse, b, c]. A new collection is
        // built, so the old one is not written to. Without a special sprite the set stays as it
        // was.
        if (GameMgr.GetDieSprite() is { } corpse)
            m_bloodySprite1 = [corpse, .. m_bloodySprite1.Skip(1)];
    }

    /// <summary>
    /// The type arguments must match those the event is triggered with; OnUpdate, for example,
    /// sends AttackState with one int. bossDie and bossClear share a handler.
    /// </summary>
    private void Listen()
    {
        EventMgr.AddListener(GlobalDef.shadowModeEnterAction, EnterShadowMode);
        EventMgr.AddListener(GlobalDef.shadowExcuteEndAction, ExitShadowMode);
        EventMgr.AddListener<Entity>(GlobalDef.ENEMY_KILLED, OnLossEnemyTarget);
        EventMgr.AddListener<HitInfo?, EnemyDeadState>(GlobalDef.ENEMY_MELEEKILLED, OnMeleeKillEnemy);
        EventMgr.AddListener(GlobalDef.ENEMY_RemoteKill, OnRemoteKillEnemy);
        EventMgr.AddListener<Entity, Entity, bool>(GlobalDef.IRON_SHIELD, EnterIronShield);
        EventMgr.AddListener<HookRopeParam>(GlobalDef.HOOK_ROPE_WALL, EquipHookRope);
        EventMgr.AddListener<Entity>(GlobalDef.METEOR, EquipMeteor);
        EventMgr.AddListener<bool>(GlobalDef.SwitchMainWeapon, SwitchMainWeapon);
        EventMgr.AddListener(GlobalDef.PickItemEvent, PickItem);
        EventMgr.AddListener(GlobalDef.RidingHorseEvent, RidingHorseEvent);
        EventMgr.AddListener(GlobalDef.ForceRidingHorseEvent, ForceRidingHorseEvent);
        EventMgr.AddListener<SingleWeapon, WeaponParam>(GlobalDef.WeaponChanged, UpdateWeaponState);
        EventMgr.AddListener(GlobalDef.UpdateSensity, UpdateSensity);
        EventMgr.AddListener<bool, bool>(GlobalDef.RidingHorseUI, OnRidingHorseUI);
        EventMgr.AddListener(GlobalDef.bossDie, BossDie);
        EventMgr.AddListener(GlobalDef.bossClear, BossDie);
        EventMgr.AddListener<bool>(GlobalDef.ForbidAttackState, ForbidAttackState);
        EventMgr.AddListener(GlobalDef.EnterShadowModel, TryEnterShadowModel);
        EventMgr.AddListener(GlobalDef.playerReachEnd, PlayerReachEnd);
        EventMgr.AddListener<int>(GlobalDef.AttackState, OnAttackState);
        EventMgr.AddListener(GlobalDef.RUSH_ATTACK, OnRushAttack);
        EventMgr.AddListener<float, Entity>(GlobalDef.bossReboundPlayer, BossReboundPlayer);
        EventMgr.AddListener<bool>(GlobalDef.processPlayerInput, ProcessPlayerInput);
        EventMgr.AddListener<Vec2, Vec2>(GlobalDef.MoveVector, MoveVector);
        EventMgr.AddListener<bool>(GlobalDef.GamePause, EnterGamePause);
        EventMgr.AddListener(GlobalDef.LockKnifeStart, LockSkillKnifeStart);
        EventMgr.AddListener(GlobalDef.LockRush, LockSkillRush);
        EventMgr.AddListener(GlobalDef.ClearPlayerCopy, ClearPlayerCopy);
    }
}
