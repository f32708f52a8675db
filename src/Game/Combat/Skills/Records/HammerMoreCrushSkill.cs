/*
 * Stores charge time, flight speed and the type argument, which is kept under the name ChooseType.
 */
namespace Game.Combat.Skills;

/// <summary>Several thrown hammers.</summary>
public class HammerMoreCrushSkill(string? compareConditional, float startDistance, int type, float focoEnergyTime, float flySpeed)
    : Skill(compareConditional, startDistance)
{
    public int ChooseType = type;
    public float FocoEnergyTime = focoEnergyTime, FlySpeed = flySpeed;
}
