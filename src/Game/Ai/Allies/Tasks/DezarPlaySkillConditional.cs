namespace Game.Ai.Allies.Tasks;

/// <summary>The companion has circled its target long enough to strike.</summary>
public class DezarPlaySkillConditional : DezarConditionalBase
{
    public override TreeStatus OnUpdate() => SuccessIf(CanPlaySkill());

    public bool CanPlaySkill() =>
        m_aiActor is { BehaviorState: BehaviorState.CheckAround, hasTimePlaySkill: true } && findTarget.Value != null;
}
