/*
 * Carries the numbers of a rush that turns into a spin, with TriggerDistance beside those of the
 * rush; Skill keeps the condition and start distance.
 */
namespace Game.Bosses.Records;

/// <summary>A rush that ends in a spin.</summary>
public class RushSpinAttackSkill(
    float rushDistance, float triggerDistance, float rushSpeed, float focoEnergyTime, string? compareConditional, float startDistance)
    : Skill(compareConditional, startDistance)
{
    public float RushDistance = rushDistance, TriggerDistance = triggerDistance, RushSpeed = rushSpeed, FocoEnergyTime = focoEnergyTime;
}
