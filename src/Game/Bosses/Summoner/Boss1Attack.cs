namespace Game.Bosses.Summoner;

/// <summary>Plays one skill of the summoner's phase. In the summon stage it never ends: the copies have taken over.</summary>
public class Boss1Attack : BossTask<Boss1>
{
    private const int SummonPhase = 1;

    private bool m_compeleteAttack;

    public override void OnStart()
    {
        m_compeleteAttack = m_boss.ActorBuff.HasBuff(BuffDef.StunBuffId);
        if (!m_compeleteAttack)
            m_boss.AttackPlayer(m_boss.curSkillPhase, () => m_compeleteAttack = true);
    }

    public override TreeStatus OnUpdate() => Until(m_compeleteAttack && m_boss.curSkillPhase != SummonPhase);

    public override void OnEnd()
    {
        m_boss.attackStage = AttackStage.Default;
        m_boss.SetColor();
    }
}
