namespace Game.Ai.Allies.Tasks;

/// <summary>The companion has a target and nothing better to do than circle it.</summary>
public class DezarAroundConditional : DezarConditionalBase
{
    public override TreeStatus OnUpdate() => SuccessIf(CanAround());

    public bool CanAround() => findTarget.Value != null && m_aiActor.BehaviorState is BehaviorState.WaitIdle or BehaviorState.Patrol;
}
