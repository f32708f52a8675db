/*
 * Turns orders to move, turn or stop into settings of the path follower, its destination setter
 * and CharacterMove. OpenPathfinding is the central switch and keeps IsOpeningPathFinding, CanMove
 * and the destination setter in step. Turning has two rival owners: the fixed and smooth direction
 * methods take it from the follower through TakeOverTurning, and EnableAIRotation(true) gives it
 * back and stops CharacterMove's rotation. Targets pass through AimAt, which also decides
 * IsMoving; on slow devices AILineMove can do the walking instead.
 */
namespace Game.Ai.Enemies;

// The operations through which tasks and skills move and turn an enemy, and its walk.
public partial class Enemy
{
    private const float FacingTolerance = 0.1f;
    private const float BurningRunRadius = 3;

    private string? lastAnimName;
    private bool m_crawlSoundPlaying;

    /// <summary>Set on slow devices: it walks straight lines instead of following paths.</summary>
    public bool EnableDirectFinding { get; set; }

    public bool IsOpeningPathFinding { get; set; }

    /// <summary>It has just been switched to roaming.</summary>
    public bool InitToRangePatrol { get; set; }

    public float EndReachDistance => AIPath.EndReachedDistance + float.Epsilon;

    /// <summary>
    /// The flag alone is not enough: a high machine follows paths even when EnableDirectFinding is
    /// set.
    /// </summary>
    private bool WalksStraight => EnableDirectFinding && !CoreRoot.gameMgr.IsHighMachine;

    private AILineMove LineMove => field ??= new AILineMove();

    public override void OpenPathfinding(bool move, bool rotate)
    {
        // For a dead enemy any request becomes a request to stop, so callers need not check.
        if (IsDead)
            move = rotate = false;
        // Closing leaves the follower enabled and only takes away its moving and turning.
        if (move || rotate)
            AIPath.IsEnabled = !WalksStraight;
        if (move)
            IdleCheckGround = true;
        // Written only when the value differs from the last one requested, so an unchanged request
        // leaves CanMove as EnableAIMove may have set it.
        if (move != IsOpeningPathFinding)
            m_destinationSetter.IsEnabled = AIPath.CanMove = IsOpeningPathFinding = move;
        EnableAIRotation(rotate);
    }

    public void OpenAIAllMove()
    {
        // Under a root effect nothing is opened, and nothing is closed either; CloseAIAllMove has
        // no such condition.
        if (!ActorBuff.HasAnyRootEffect())
            OpenPathfinding(true, true);
    }

    public void CloseAIAllMove() => OpenPathfinding(false, false);

    public override void SetMoveAbility(bool value)
    {
        if (value)
            OpenAIAllMove();
        else
            CloseAIAllMove();
    }

    public void EnableAIRotation(bool active)
    {
        // With DisableAIRotation set, CanTurn keeps its present value whichever way the call goes.
        if (DisableAIRotation)
            return;

        AIPath.CanTurn = active;
        if (active)
            CharacterMove?.StopRotate();
    }

    public void EnableAIMove(bool active) => AIPath.CanMove = active;

    public override void SetPathfindingTarget(Entity target) => SetPathfindingTarget(target.Position);

    public void SetPathfindingTarget(Vec3 pos)
    {
        pos = AimAt(pos);
        targetTransform?.Position = pos;
    }

    /// <summary>Sets the target as <see cref="SetPathfindingTarget(Vec3)"/> does and hands it to the path follower at once.</summary>
    public void SteerTo(Vec3 pos)
    {
        pos = AimAt(pos);
        // Compares the field, because reading targetTransform would first settle the destination
        // setter. If the setter follows this very target it is steered directly; otherwise the
        // entity is moved and then applied.
        if (m_target == m_destinationSetter.Target)
        {
            m_destinationSetter.Steer(pos);
            return;
        }

        targetTransform?.Position = pos;
        m_destinationSetter.Apply();
    }

    public override void SetPathMoveSpeed(float moveSpeed) => AIPath.MaxSpeed = moveSpeed;

    /// <summary>
    /// The field's name is the key under which bonuses are looked up, so renaming the field changes
    /// the key.
    /// </summary>
    public float GetPatrolSpeed() => WithBonuses(nameof(patrolSpeed), patrolSpeed);

    public float GetSeekSpeed() => WithBonuses(nameof(seekSpeed), seekSpeed);

    public void SetFixPosition(Vec3 pos)
    {
        // Already being on the spot returns early and leaves path finding running.
        if (Entity.Position == pos.WithZ(0))
            return;

        Entity.Position = pos.WithZ(0);
        CloseAIAllMove();
    }

    public void SetFixDirection(Vec3 dir)
    {
        dir = dir.WithZ(0).Normalized;
        if (NearDir(dir))
            return;

        if (isDebug)
            Log.Info("方向获取后" + Quat.Facing(dir).Euler);
        CharacterMove!.InvokeRotate(dir);
        TakeOverTurning();
    }

    /// <summary>
    /// The factor 3 is applied here and again in the overload: a checkAroundRotateSpeed of 2 is
    /// passed on as 6 and reaches SmoothRotate as 18. SmoothFixEulerAngle passes the plain 2.
    /// </summary>
    public void SmoothFixDirection(Vec3 dir) => SmoothFixDirection(dir, 3 * checkAroundRotateSpeed);

    public void SmoothFixDirection(Vec3 dir, float speed)
    {
        if (NearDir(dir))
            return;

        CharacterMove!.SmoothRotate(dir, 3 * speed, null);
        TakeOverTurning();
    }

    public void SmoothFixEulerAngle(Vec3 eulerAngle)
    {
        var rotation = Quat.FromEuler(eulerAngle);
        if (NearDir(rotation))
            return;

        CharacterMove!.SmoothRotate(rotation, checkAroundRotateSpeed, null);
        TakeOverTurning();
    }

    public void SetFixEulerAngle(Vec3 eulerAngle)
    {
        if (Entity.Rotation.Euler == eulerAngle)
            return;

        Entity.Rotation = Quat.FromEuler(eulerAngle);
        TakeOverTurning();
    }

    public bool NearDir(Vec3 dir) => NearDir(Quat.Facing(dir));

    public bool NearDir(Quat rotation) => Quat.AngleBetween(Entity.Rotation, rotation) < FacingTolerance;

    /// <summary>Has it run about near its post from now on, heeding nothing but the living.</summary>
    public void SetRangePatrol()
    {
        if (InitToRangePatrol)
            return;

        InitToRangePatrol = true;
        // Old waypoints go and fixPosition is dropped before the tree restarts. With fixPosition
        // left on, AimAt would replace each roaming target with the post.
        pathSelect.pointsList.Clear();
        (rangeType, fixPosition, patrolType, radiusOrVector.X) = (RangeType.Circle, false, PatrolType.RangePatrol, BurningRunRadius);
        OpenPathfinding(true, true);
        pawnSensing.sensingLevel = SensingState.AlertedCivilian;
        m_behaviorTree?.Restart();
        OpenAIAllMove();
    }

    /// <summary>Drops whatever it was doing.</summary>
    public void ClearState()
    {
        // Clearing may end a push-back and call EndRebound, which can switch the behaviour on, so
        // switching it off has to come later.
        CharacterMove?.Clear();
        IsMoving = false;
        attackTrigger?.StopSkill();
        SetBehaviorEnable(false, false);
        // Must follow SetBehaviorEnable(false), which sets the animation's time scale to 0;
        // PlayIdleAnim sets it back to 1.
        PlayIdleAnim();
    }

    public override void EnterHollow()
    {
        base.EnterHollow();
        ClearState();
        CoreRoot.sceneMgr.AddOrRemoveFallingEnemy(this, true);
        AIPath.StayOnMap = false;
    }

    public override void OutHollow()
    {
        base.OutHollow();
        SetBehaviorEnable(true, false);
        CoreRoot.sceneMgr.AddOrRemoveFallingEnemy(this, false);
    }

    public override void PlayIdleAnim()
    {
        SkeletonViewCtrl?.SetTimeScale(1);
        Gait.Play(this, m_horseSkeletonViewCtrl);
        UpdateRidingHorseWalkAnim();
    }

    public override void EnterIdleState()
    {
        base.EnterIdleState();
        KeepGait();
    }

    public override void UpdateIdleState()
    {
        base.UpdateIdleState();
        KeepGait();
        if (isInvisibleEnemy)
            ShowUnseenSteps(IsMoving && IsInvisible);
    }

    /// <summary>
    /// With an EndReachedDistance of 0.4, a point 0.3 away counts as reached and one 0.5 away does
    /// not.
    /// </summary>
    internal bool HasReached(Vec3 point) => DistanceTo(point) <= EndReachDistance;

    /// <summary>Where a target at a place has the enemy walk: its post if it holds it. Tells whether it has to move.</summary>
    private Vec3 AimAt(Vec3 pos)
    {
        // An enemy standing on its post therefore gets IsMoving false, however far off the target
        // is.
        if (fixPosition)
            pos = InitPos;
        IsMoving = !HasReached(pos);
        return pos;
    }

    /// <summary>On slow devices, readies the straight walk towards a target, or without one to its post.</summary>
    internal void AimStraightWalk(Entity? target, float speed)
    {
        // Tests only the device, so the line is readied even while EnableDirectFinding is off;
        // StepStraightWalk tests both.
        if (CoreRoot.gameMgr.IsHighMachine)
            return;

        LineMove.moveSpeed = speed;
        LineMove.OnInit(Entity, target);
    }

    internal void StepStraightWalk()
    {
        if (!WalksStraight || !LineMove.OnUpdate(Clock.Delta, out var nextPos, out var nextDir))
            return;

        Entity.Position = nextPos;
        // This also takes turning from the path follower, unless the enemy already faces nearly
        // that way.
        SetFixDirection(nextDir);
    }

    private float WithBonuses(string attribute, float speed) => HoldsBuffs ? ActorBuff.SetAttributeNum(attribute, speed) : speed;

    /// <summary>
    /// Passing the current CanMove leaves movement as it is and takes away only the turning.
    /// </summary>
    private void TakeOverTurning() => OpenPathfinding(AIPath.CanMove, false);

    private void KeepGait()
    {
        Gait.Keep(this, m_horseSkeletonViewCtrl, ref lastAnimName);
        UpdateRidingHorseWalkAnim();
    }

    private void ShowUnseenSteps(bool creeping)
    {
        // The inactive effect serves as the start signal, so the crawl sound is started once and
        // not on every idle update.
        if (creeping && invisibleWalkEffect is { Active: false })
        {
            invisibleWalkEffect.Active = m_crawlSoundPlaying = true;
            PlaySound(SceneSoundEvent.Play_Enemy_Ninja_Crawl);
        }
        else if (!creeping)
        {
            // The stop call names only the entity, not a sound, so it is made only after the crawl
            // sound was started.
            if (m_crawlSoundPlaying)
                SoundController.Instance.StopSoundEvent(Entity);
            m_crawlSoundPlaying = false;
            invisibleWalkEffect?.Active = false;
        }
    }
}
