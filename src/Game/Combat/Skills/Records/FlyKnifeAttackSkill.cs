/*
 * Stores the angle step and knife count; the condition and start distance go to Skill.
 */
namespace Game.Combat.Skills;

/// <summary>A fan of knives.</summary>
public class FlyKnifeAttackSkill(string? compareConditional, float startDistance, float intervalAngle, int knifeCount)
    : Skill(compareConditional, startDistance)
{
    public float intervalAngle = intervalAngle;
    public int KnifeCount = knifeCount;
}
