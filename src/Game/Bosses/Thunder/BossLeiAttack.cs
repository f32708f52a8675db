namespace Game.Bosses.Thunder;

/// <summary>Plays one skill of the boss's phase, unless he is stunned.</summary>
public class BossLeiAttack : BossTask<BossActor>
{
    public override void OnStart()
    {
        m_boss.compeleteAttack = m_boss.ActorBuff.HasAnyStunEffect();
        if (!m_boss.compeleteAttack)
            m_boss.AttackPlayer(m_boss.curSkillPhase, () => m_boss.compeleteAttack = true);
    }

    public override TreeStatus OnUpdate() => Until(m_boss.compeleteAttack);
}
