namespace Game.Ai.Allies.Tasks;

/// <summary>Plays one skill on the target.</summary>
public class AIPlaySkillAction : AIActorActionBase
{
    private bool m_compeleteSkill;

    public override void OnStart()
    {
        m_aiActor.PreSkillStart(findTarget.Value);
        m_aiActor.hasTimePlaySkill = m_compeleteSkill = false;
        m_aiActor.BehaviorState = BehaviorState.Skill;
        m_aiActor.AttackTrigger.SetSkillTarget(findTarget.Value);
        m_aiActor.AttackTrigger.AutoPlaySkill(0, () => m_compeleteSkill = true);

        // With no skill to play the trigger has logged why, and will never call back.
        if (m_aiActor.CharacterCurrentState is not (CharacterState.Attack or CharacterState.Rush))
            m_compeleteSkill = true;
    }

    public override TreeStatus OnUpdate() => RunUntil(m_compeleteSkill);
}
