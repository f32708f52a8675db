namespace Game.Ai.Allies.Tasks;

/// <summary>Keeps the nearest enemy in view as the target. Holds once each time it is free to act on one.</summary>
public class DezarFindTarget : DezarConditionalBase
{
    private BehaviorState m_lastState;
    private float m_tempTime;
    private Entity? m_lastTransform;

    public override TreeStatus OnUpdate()
    {
        var found = CoreRoot.enemyMgr.FindEnemy(Entity.Position, Entity.Up, m_dezar.viewAngle, m_dezar.viewDistance, true);
        if (found == null)
            m_lastTransform = null;
        else if ((m_tempTime += Clock.Delta) >= m_dezar.changeTargetTime || !m_lastTransform.IsAlive())
            (m_tempTime, m_lastTransform) = (0, found);

        findTarget.Value = m_lastTransform;
        var state = m_aiActor.BehaviorState;
        if (found == null || state == m_lastState || state is BehaviorState.CheckAround or BehaviorState.Skill)
            return TreeStatus.Failure;

        m_lastState = state;
        return TreeStatus.Success;
    }
}
