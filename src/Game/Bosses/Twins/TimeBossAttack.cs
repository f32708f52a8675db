namespace Game.Bosses.Twins;

/// <summary>One attack of a twin: a weighted state of the brother's one skill, or any skill of the sister's.</summary>
public class TimeBossAttack : BossTask<BossTime>
{
    public override void OnStart()
    {
        m_boss.BossBehavior = BossActor.BossActorBehavior.Skill;
        m_boss.completeAttack = false;
        if (!m_boss.isSwordBoss)
        {
            m_boss.AttackPlayer(0, null);
            return;
        }

        var skills = m_boss.attackTrigger!;
        skills.SetNextPlayState(RandomSkillName());
        skills.SetSkillTarget(CoreRoot.sceneMgr.GetPlayer());
        skills.PlaySkill(false);
    }

    public override TreeStatus OnUpdate() => Until(m_boss.completeAttack |= m_boss.CharacterCurrentState != CharacterState.Attack);

    public string? RandomSkillName() => SkillRatio.Draw(m_boss.initSkillName) ?? m_boss.initSkillName.FirstOrDefault()?.skillName;
}
