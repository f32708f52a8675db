namespace Game.Player;

// The rush: a dash on foot, a jump on horseback.
public sealed partial class PlayerController
{
    [AssetPath]
    private const string DashPuff = "Efx/dasheff";

    [AssetPath]
    private const string DashImage = "Efx/dashSelf";

    private const string RushEffectAnim = "fx";
    private const string RingedSabreName = "九环";
    private const float AfterimageSeconds = 0.1f;
    private const int LandingSamples = 10;

    // The rider's view grows towards the camera at the top of a jump.
    private const float RiderScale = 0.57f;
    private const float JumpingRiderScale = 0.7f;

    public readonly Dictionary<string, Entity> m_rushEffectDict = [];

    public float rushSpeed = 30;
    public float ridingRushSpeed = 30;
    public float rushDis = 4;

    /// <summary>How much farther a horse jumps.</summary>
    public float rushOffsetDis = 2;

    private const int MostRushSweeps = 64;

    /// <summary>The angle to either side that <see cref="AdjustDir"/> tries.</summary>
    public float rushOffsetAngle = 5;
    public int rushStrengthCost = 100;
    public int ridingRushStrengthCost = 200;

    /// <summary>A rush without steering goes for the locked enemy.</summary>
    public bool rushTypeFace;

    public Vec3 m_rushDir;

    private bool m_skillRush;
    private Entity? dashImage;

    public int RushStrengthCost => isRidingHorse ? ridingRushStrengthCost : rushStrengthCost;

    public float GetRushSpeed() => isRidingHorse ? ridingRushSpeed : rushSpeed;

    public float GetRushDistance() => isRidingHorse ? rushDis + rushOffsetDis : rushDis;

    public bool CanRush() =>
        (EnableOperate || GameMgr.PlayMode == GamePlayMode.ShadowExcute)
        && (!IsForbidAttackState || ActorBuff.buffNetList.Count > 0)
        && strength >= RushStrengthCost && !IsRushing;

    /// <summary>The rush input. While a planned path plays out, it waits as the attack input does.</summary>
    public void OnRushAttack()
    {
        if (!ResponseInput() || GameMgr.ScenePlay || GameMgr.IsGameOver || GameMgr.PlayMode == GamePlayMode.ShadowExcute)
            return;

        if (IsForbidAttackState)
            BreakNet();
        else
            OnRushAttack(rushToFace: false);
    }

    public void OnRushAttack(bool rushToFace)
    {
        if (GameMgr.PlayMode == GamePlayMode.Shadow)
        {
            EndPlanningWith(new SpinAttackCommand(this, m_commandManager.ShadowModelOver, m_shadowDeltaTime + GetDeltaTime()));
            return;
        }

        if (!CanRush())
        {
            if (strength < RushStrengthCost)
                PlaySound(SoundController.SceneSoundEvent.Play_Action_Dash_Fail);
            return;
        }

        if (!rushToFace)
            LockTargetDir();
        if (IsAttacking)
            StopAttackState();

        // A skill's lunge that is cut short here must not make the rush free.
        CharacterMove.StopRush();
        SetState(CharacterState.Rush);
        CostWeaponDurability(CurWeapon.rushDurability);

        m_rushDir = ChooseRushDir(rushToFace).Normalized;
        CharacterMove.InvokeRotate(m_rushDir);
        if (isRidingHorse)
            horingRushState = true;
        else
            ShowDash();

        var obstacles = isRidingHorse && HasLandingPlace() ? LayerDef.playerFixSceneCheckLayer : LayerDef.playerRidingCheckLayer;
        GameMgr.levelParams.useFlash = true;
        CharacterMove.RushTo(m_rushDir, GetRushSpeed(), obstacles, CheckRadius, GetRushDistance(), OnRushMoveEnd, isRidingHorse, true);
    }

    public override void EnterRushState()
    {
        DisappearFire();
        if (!m_skillRush)
            ModifyStrength(-RushStrengthCost);
        PlaySound(ChooseRushSound());

        m_checkAttackInput = true;
        m_attackAfterRush = false;
        rushCheckInput.Clear();

        m_rushEffectDict.GetValueOrDefault(nameof(WeaponCategory.normal))?.Active = true;
        var weaponEffect = m_rushEffectDict.GetValueOrDefault(CurWeapon.resourceName)
            ?? m_rushEffectDict.GetValueOrDefault(CurWeapon.weaponCategory.ToString());
        weaponEffect?.Active = true;
        PlayRushEffect(weaponEffect);

        if (isRidingHorse)
            Jump();
        else
            m_motionBlur?.Begin(AfterimageSeconds);
    }

    public override void UpdateRushState() => m_attackAfterRush |= WasAttackPressedInRush;

    public override void ExitRushState()
    {
        base.ExitRushState();
        horingRushState = false;
        if (!m_attackAfterRush)
            Timer.AddTimer(m_checkAttackInputTime, false, 1, Entity.GetInstanceIDStr(), CloseRushEndWindow, PauseLevel.CameraPause);
        CloseRushEffectNode();

        // What the player was touching while it could not be hit must be reported again; a collider switched off for some
        // other reason stays off.
        if (m_collider is { IsEnabled: true })
        {
            m_collider.IsEnabled = false;
            m_collider.IsEnabled = true;
        }

        if (!isRidingHorse)
            m_motionBlur?.End();
    }

    public override void MoveEnd(bool isBlock)
    {
        if (IsRushing)
            SetState(CharacterState.Idle);
    }

    /// <summary>A skill's lunge, always at the player's own rush speed.</summary>
    public override void RushForward(float speed, float distance)
    {
        if (CharacterCurrentState == CharacterState.Dead)
            return;

        CharacterMove.RushTo(Facing, GetRushSpeed(), LayerDef.playerRidingCheckLayer, CheckRadius, distance, OnLungeEnd, false, false);
        m_skillRush = CharacterMove.IsRush;
    }

    public override void RushEventEnd()
    {
        base.RushEventEnd();
        m_skillRush = false;
    }

    /// <summary>Steers the rush past the edge of an obstacle when a little to one side is clearly freer. Called by name.</summary>
    public void AdjustDir()
    {
        var (left, right) = (m_rushDir.Rotated(rushOffsetAngle), m_rushDir.Rotated(-rushOffsetAngle));
        var straight = FreeRushDistance(m_rushDir);
        var (leftGain, rightGain) = (FreeRushDistance(left) - straight, FreeRushDistance(right) - straight);
        if (MathF.Max(leftGain, rightGain) > 1)
            m_rushDir = leftGain >= rightGain ? left : right;
    }

    public void OnRushEffect(HitEffect hitEffect, Collider collider)
    {
        var target = collider.Entity;
        var struck = CoreRoot.sceneMgr.GetItemType(target) == ItemType.Breakable
            ? IsRushing
            : target.Layer == LayerDef.characterLayer && attackStage == AttackStage.Attack && CurWeapon.rushType == RushType.Rush_Stone;
        if (struck)
            Strike(target, hitEffect);
    }

    private static void PlayRushEffect(Entity? effect) => effect?.GetInChildren<FrameAnimation>()?.Play(RushEffectAnim, null, true);

    private Vec3 ChooseRushDir(bool rushToFace)
    {
        if (m_moveDir != Vec3.Zero)
            return m_moveDir;
        if (rushTypeFace && !rushToFace && LockObject.IsAlive())
            return DirectionTo(LockObject);

        // Without a move or a pointer it rushes the way it faces, whichever rule it follows, rather than nowhere.
        var pointer = pointTransform?.LocalPosition.WithZ(0) ?? Vec3.Zero;
        return pointer != Vec3.Zero ? pointer : Facing;
    }

    private SoundController.SceneSoundEvent ChooseRushSound() =>
        CurWeapon.weaponName != RingedSabreName
            ? isRidingHorse ? SoundController.SceneSoundEvent.Play_FS_Horse_Jump : SoundController.SceneSoundEvent.Play_Action_Dash
        : strength > 0 ? SoundController.SceneSoundEvent.Play_Attack_Sword_Jiu_Dash_1
        : SoundController.SceneSoundEvent.Play_Attack_Sword_Jiu_Dash_2;

    /// <summary>
    /// Sweeps out in steps of the body's radius, but never in more than <see cref="MostRushSweeps"/> of them, so that a body
    /// with no radius, or a tiny one, still comes to an end.
    /// </summary>
    private float FreeRushDistance(Vec3 direction)
    {
        var reach = GetRushDistance();
        var step = MathF.Max(CheckRadius, reach / MostRushSweeps);
        for (var distance = step; distance < reach; distance += step)
        {
            if (!IsWayClear(Entity.Position, direction, distance, LayerDef.fixSceneCheckLayer))
                return distance;
        }

        return reach;
    }

    /// <summary>A horse clears low obstacles only when some point of its jump is free ground.</summary>
    private bool HasLandingPlace()
    {
        for (var i = 1; i <= LandingSamples; i++)
        {
            var point = Entity.Position + m_rushDir * (GetRushDistance() * i / LandingSamples);
            if (GlobalFunctions.OverlapCircle(Entity, point, CheckRadius, LayerDef.playerRidingCheckLayer) == null)
                return true;
        }

        return false;
    }

    private void ShowDash()
    {
        if (Level.IsEndlessMode && ActorBuff.HasStatusEffect(ImpactEffectType.RushStun))
            PlayExStun();

        var heading = Quat.Facing(m_rushDir);
        PlayRushEffect(GameObjectPool.Instance.CreateObject(DashPuff, Entity.Position, heading));
        dashImage = GameObjectPool.Instance.CreateObject(DashImage, Entity.Position, heading);
        PlayRushEffect(dashImage);
        dashImage?.Get<FollowTarget>()?.SetFollow(Entity);
    }

    private void Jump()
    {
        curVelocity = Facing * ridingRushSpeed;
        PlayHorseAnim(Horse.JumpAnim);
        StopHoofDust();

        var seconds = GetRushDistance() / ridingRushSpeed;
        var view = SkeletonViewCtrl.Entity;
        Tweens.Sequence(view)
            .Then(view.TweenScale(Vec3.One * JumpingRiderScale, seconds * 0.2f))
            .Wait(seconds * 0.5f)
            .Then(view.TweenScale(Vec3.One * RiderScale, seconds * 0.3f));
    }

    private void OnRushMoveEnd(float speed, Vec3 hitNormal)
    {
        if (isRidingHorse)
        {
            GameObjectPool.Instance.CreateObject("Efx/VFX_Horse_smoke_jump", Entity.Position, Quat.Identity);
            m_attackAfterRush = false;
            rushCheckInput.Clear();
            horingRushState = false;
        }

        if (dashImage.IsAlive() && dashImage.Active)
            dashImage.SetParent(null);
        dashImage = null;
        RemoveWornWeapon();
        RushEnd();
    }

    private void OnLungeEnd(float speed, Vec3 hitNormal) => m_skillRush = false;

    private void CloseRushEffectNode()
    {
        foreach (var effect in m_rushEffectDict.Values)
            effect.Active = false;
    }
}
