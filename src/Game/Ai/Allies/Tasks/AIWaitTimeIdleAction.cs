/*
 * Holds the actor in WaitIdle, a state from which DezarAroundConditional allows circling, until
 * the summed frame time reaches aroundWaitIdleTime, 2 seconds by default.
 */
namespace Game.Ai.Allies.Tasks;

/// <summary>Stands and gets its breath back.</summary>
public class AIWaitTimeIdleAction : AIActorActionBase
{
    private float m_tempTime;

    public override void OnStart()
    {
        m_tempTime = 0;
        m_aiActor.IsMoving = false;
        m_aiActor.BehaviorState = BehaviorState.WaitIdle;
        m_aiActor.SetState(CharacterState.Idle);
    }

    public override TreeStatus OnUpdate() => RunUntil((m_tempTime += Clock.Delta) >= m_aiActor.aroundWaitIdleTime);
}
