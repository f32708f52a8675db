namespace Game.Combat.Skills;

/// <summary>An attack on the move.</summary>
public class MoveAttackSkill(string? compareConditional, float startDistance, float endTime) : Skill(compareConditional, startDistance)
{
    public float endTime = endTime;
}
