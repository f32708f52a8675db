/*
 * Holds the charge, spin, flight and slow-down values of a returning throw in public fields,
 * leaving condition and start distance to Skill.
 */
namespace Game.Combat.Skills;

/// <summary>A throw that comes back.</summary>
public class BoomerangSkill(string? compareConditional, float startDistance, float focoEnergyTime, float rotateSpeed, float flySpeed,
    float lifeTime, float speedDownTime) : Skill(compareConditional, startDistance)
{
    public float FocoEnergyTime = focoEnergyTime, RotateSpeed = rotateSpeed, FlySpeed = flySpeed;
    public float LifeTime = lifeTime, SpeedDownTime = speedDownTime;
}
