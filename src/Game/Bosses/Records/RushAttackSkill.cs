/*
 * Carries the distance, speed and charge time of a rush, while the Skill base keeps the condition
 * and start distance.
 */
namespace Game.Bosses.Records;

/// <summary>A charge, then a straight rush.</summary>
public class RushAttackSkill(float rushDistance, float rushSpeed, float focoEnergyTime, string? compareConditional, float startDistance)
    : Skill(compareConditional, startDistance)
{
    public float rushDistance = rushDistance, rushSpeed = rushSpeed, focoEnergyTime = focoEnergyTime;
}
