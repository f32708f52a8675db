/*
 * Steers the companion round its target by hand, with AISpinMove supplying each next position and
 * the path follower switched off. OnStart draws a random delay, after which OnUpdate raises
 * hasTimePlaySkill; DezarPlaySkillConditional reads that flag and AIPlaySkillAction clears it.
 */
namespace Game.Ai.Allies.Tasks;

/// <summary>Circles the target, and after a while allows a skill. Fails when the target has been gone for some time.</summary>
public class DezarAroundAction : AIActorActionBase
{
    private const float TurnSpeed = 10;

    private Dezar m_dezar = null!;
    private AISpinMove m_spinMove = null!;
    private float m_canPlaySkillTime;
    private float m_tempTime;

    /// <summary>Seconds without a target.</summary>
    private float m_temp1Time;

    public override void OnAwake()
    {
        base.OnAwake();
        m_dezar = Entity.Get<Dezar>()!;
    }

    public override void OnStart()
    {
        m_aiActor.BehaviorState = BehaviorState.CheckAround;
        // Step writes the position itself, so a follower still moving or turning the entity would
        // pull against it.
        m_aiPath.CanTurn = m_aiPath.CanMove = m_aiPath.CanSearch = false;
        m_canPlaySkillTime = Rng.Range(m_dezar.aroundStatePlaySkillMinTime, m_dezar.aroundStatePlaySkillMaxTime);
        m_tempTime = m_temp1Time = 0;
        CreateAroundAction();
    }

    public override TreeStatus OnUpdate()
    {
        if ((m_tempTime += Clock.Delta) >= m_canPlaySkillTime)
            m_aiActor.hasTimePlaySkill = true;

        // Without a target the circle stays where the last one stood.
        m_spinMove.ResetTargetTransform(findTarget.Value);
        Step();
        // A single frame with a target resets the count, so only an unbroken absence of 2 seconds,
        // by default, ends in Failure.
        m_temp1Time = findTarget.Value == null ? m_temp1Time + Clock.Delta : 0;
        return findTarget.Value == null && m_temp1Time >= m_dezar.viewDisappearChangeStateTime ? TreeStatus.Failure : TreeStatus.Running;
    }

    public override void OnEnd()
    {
        // Only searching is restored here; DezarFollowAction turns moving and turning back on.
        m_aiPath.CanSearch = true;
        m_characterMove.StopRotate();
    }

    public void CreateAroundAction()
    {
        // The mover is built once and reused, so later changes to these settings on the actor do
        // not reach it.
        m_spinMove ??= new AISpinMove
        {
            changeDirMinTime = m_aiActor.changeDirMinTime,
            changeDirMaxTime = m_aiActor.changeDirMaxTime,
            safeDistance = m_aiActor.AroundSafeDistance,
            spinSpeed = m_aiActor.spinSpeed,
            verticalSpeed = m_aiActor.verticalSpeed,
            offsetDis = 1,
        };
        m_spinMove.OnInit(Entity, findTarget.Value);
    }

    private void Step()
    {
        if (!m_spinMove.OnUpdate(Clock.Delta, out var nextPos, out _))
        {
            m_characterMove.SmoothRotate(GlobalFunctions.GetVector2Dir(Entity.Position, nextPos), TurnSpeed, null);
            Entity.Position = nextPos;
        }

        m_aiActor.IsMoving = true;
    }
}
