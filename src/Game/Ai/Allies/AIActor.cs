namespace Game.Ai.Allies;

/// <summary>A character on the player's side that a behaviour tree steers and a path follower walks.</summary>
public class AIActor : CharacterActor
{
    public float changeDirMinTime;
    public float changeDirMaxTime;

    /// <summary>Radius of the circle it walks round its target.</summary>
    public float AroundSafeDistance;

    public float spinSpeed;
    public float verticalSpeed;
    public float aroundWaitIdleTime = 2;

    protected BehaviourTree? m_behaviorTree;

    private DestinationSetter m_destinationSetter = null!;
    private string? lastAnimName;

    public AttackTrigger AttackTrigger { get; set; } = null!;

    public PathFollower AIPath { get; set; } = null!;

    public BehaviorState BehaviorState { get; set; } = BehaviorState.Patrol;

    /// <summary>The point its path follower heads for.</summary>
    public Entity targetTransform { get; set; } = null!;

    /// <summary>It has circled long enough to strike.</summary>
    public bool hasTimePlaySkill { get; set; }

    public bool IsOpeningPathFinding { get; set; }

    public virtual void PreSkillStart(Entity? targetActor) { }

    public override void EnterIdleState()
    {
        base.EnterIdleState();
        PlayIdleAndWalkAnim();
    }

    public override void UpdateIdleState()
    {
        base.UpdateIdleState();
        PlayIdleAndWalkAnim();
    }

    public void PlayIdleName() => Gait.Keep(this, m_horseSkeletonViewCtrl, ref lastAnimName);

    public void PlayIdleAndWalkAnim()
    {
        PlayIdleName();
        UpdateRidingHorseWalkAnim();
    }

    public override void SkillStart(Action? skillEnd)
    {
        base.SkillStart(skillEnd);
        SetState(CharacterState.Attack);
    }

    public override void SkillEnd()
    {
        base.SkillEnd();
        SetState(CharacterState.Idle);
    }

    public override void StunEffect(bool isStun)
    {
        base.StunEffect(isStun);
        if (isStun)
        {
            Log.Info("敌人 清除技能，关闭行为树");
            CharacterMove?.Clear();
            IsMoving = false;
            AttackTrigger.StopSkill();
        }

        SetBehaviorController(!isStun);
    }

    public void SetBehaviorController(bool open)
    {
        if (open && ActorBuff.HasAnyStunEffect())
            return;

        SkeletonViewCtrl?.SetTimeScale(open ? 1 : 0);
        m_behaviorTree?.IsEnabled = open;
        OpenPathfinding(open, open);
    }

    public override void OpenPathfinding(bool move, bool rotate)
    {
        if (move || rotate)
            AIPath.IsEnabled = true;

        // Set even when it seems unchanged: tasks start the follower directly, and a stun has to stop it all the same.
        m_destinationSetter.IsEnabled = AIPath.CanMove = IsOpeningPathFinding = move;
        EnableAIRotation(rotate);
    }

    public void EnableAIMove(bool active) => AIPath.CanMove = active;

    public void EnableAIRotation(bool active)
    {
        if (DisableAIRotation)
            return;

        AIPath.CanTurn = active;
        if (active)
            CharacterMove?.StopRotate();
    }

    protected override void Created()
    {
        base.Created();
        AttackTrigger = Get<AttackTrigger>()!;
        AIPath = Entity.GetOrAdd<PathFollower>();
        AIPath.EndReachedDistance = 0.4f;
        m_destinationSetter = Entity.GetOrAdd<DestinationSetter>();
        targetTransform = new Entity("Target", CoreRoot.sceneMgr.EnemyTargetParent) { Position = Entity.Position };
        m_destinationSetter.Target = targetTransform;
    }

    protected override void Destroyed()
    {
        // Its path target goes with it rather than staying behind under the target root.
        targetTransform.OrNull()?.Destroy();
        base.Destroyed();
    }
}
