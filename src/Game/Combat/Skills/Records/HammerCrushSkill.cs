/*
 * Stores the throw's charge time and flight speed, leaving the rest to Skill.
 */
namespace Game.Combat.Skills;

/// <summary>One thrown hammer.</summary>
public class HammerCrushSkill(string? compareConditional, float startDistance, float focoEnergyTime, float flySpeed)
    : Skill(compareConditional, startDistance)
{
    public float FocoEnergyTime = focoEnergyTime, FlySpeed = flySpeed;
}
