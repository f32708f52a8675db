/*
 * Carries the numbers of a double rush; waitTime and focoEnergeTime come before the distance and
 * speed, and swapped floats would still compile.
 */
namespace Game.Bosses.Records;

/// <summary>Two rushes with a pause between.</summary>
public class SecondRushAttackSkill(
    float waitTime, float focoEnergeTime, float rushDistance, float rushSpeed, string? compareConditional, float startDistance)
    : Skill(compareConditional, startDistance)
{
    public float waitTime = waitTime, focoEnergeTime = focoEnergeTime, rushDistance = rushDistance, rushSpeed = rushSpeed;
}
