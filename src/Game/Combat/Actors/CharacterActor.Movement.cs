namespace Game.Combat.Actors;

// Scripted moves, steering hooks and riding.
public abstract partial class CharacterActor
{
    public bool isRidingHorse
    {
        get;
        set
        {
            field = value;
            RidingChanged();
        }
    }

    /// <summary>After <see cref="isRidingHorse"/> was set, for whatever the rider does that a walker does not.</summary>
    protected virtual void RidingChanged() { }
    public float rigidyBodyMass = 0.03f;
    public float ridingReduceSpeed = 15;

    /// <summary>How many degrees steering can bend a mounted charge.</summary>
    public float ridingRushAttackAngle = 15;

    /// <summary>Hoof dust.</summary>
    public ParticleEmitter? ridingHorseWalkEffect;
    public SkeletonViewCtrl? m_horseSkeletonViewCtrl;

    public virtual bool IsMoving { get; set; }

    /// <summary>The path follower may not turn the character.</summary>
    public bool DisableAIRotation { get; set; }

    /// <summary>A rider is in the middle of a jump.</summary>
    public bool horingRushState { get; set; }

    public int localHorseId { get; set; }

    public virtual void SetMoveAbility(bool value) { }

    public virtual void SetBehaviorEnable(bool value, bool ignoreAIPath) { }

    public virtual void StartSmoothRotate(Vec3 dir) { }

    public virtual void SmoothUpdateRotate(Vec3 dir) { }

    public virtual void StopSmoothRotate() { }

    public virtual void OpenPathfinding(bool move, bool rotate) { }

    public virtual void SetPathfindingTarget(Entity target) { }

    public virtual void SetPathMoveSpeed(float moveSpeed) { }

    public virtual void RushForward(float speed, float distance) { }

    /// <summary>A rush ended; <paramref name="isBlock"/> when an obstacle stopped it.</summary>
    public virtual void MoveEnd(bool isBlock) { }

    public virtual void UpdateRidingHorseWalkSound() { }

    public virtual void MoveEvent(
        bool enterRushState, Vec3 rushDir, float rushSpeed, int obstacleLayer, float checkRadius, float rushDistance, Action? rushCallback,
        bool isRidingHorse)
    {
        if (enterRushState)
            SetState(CharacterState.Rush);
        CharacterMove.RushTo(rushDir, rushSpeed, obstacleLayer, checkRadius, rushDistance, OnEnd, isRidingHorse, smoothWall: false);

        void OnEnd(float speed, Vec3 hitNormal)
        {
            rushCallback?.Invoke();
            if (enterRushState)
                SetState(CharacterState.Idle);
        }
    }

    public virtual void RushEventEnd()
    {
        // The event also ends when its skill is stopped by a death, which must not be undone.
        if (CharacterCurrentState != CharacterState.Dead)
            CharacterCurrentState = CharacterState.Attack;
        m_motionBlur?.End();
    }

    public void EnterCyclone(Vec2 targetPos, float absorbSpeed)
    {
        var way = targetPos - Entity.Position.XY;
        CharacterMove?.RushTo(way, absorbSpeed, LayerDef.staticSceneCheckLayer, CheckRadius, way.Length, null, isRidingHorse, false);
    }

    public void OutCyclone() => CharacterMove?.Clear();

    public void UpdateRidingHorseWalkAnim()
    {
        if (!isRidingHorse)
            return;

        ridingHorseWalkEffect?.Loop = IsMoving;
        if (!IsMoving)
            return;

        UpdateRidingHorseWalkSound();
        ridingHorseWalkEffect?.Entity.Active = true;
        if (ridingHorseWalkEffect is { IsPlaying: false })
            ridingHorseWalkEffect.Play();
    }

    private void FindHorseView()
    {
        ridingHorseWalkEffect?.Entity.Active = false;
        if (Entity.Find("horseSkeletonView") is not { } view)
            return;

        m_horseSkeletonViewCtrl = view.Get<SkeletonViewCtrl>();
        view.Active = isRidingHorse;
        if (isRidingHorse)
            ShieldNode ??= view.Find("Shield");
    }
}
