namespace Game.Bosses.Fire;

/// <summary>Plays one skill of the phase the boss says it is in.</summary>
public class BossFireSkill : BossFireBehavior
{
    private bool m_compeleteAttack;

    public override void OnStart()
    {
        m_boss.BossBehavior = BossActor.BossActorBehavior.Skill;
        m_compeleteAttack = false;
        m_boss.AttackPlayer(m_boss.GetPhase(), () => m_compeleteAttack = true);
    }

    public override TreeStatus OnUpdate() => Until(m_compeleteAttack);
}
