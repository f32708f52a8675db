/*
 * Carries the count, timing, speed and lifetime of a sword volley; the four floats at the end
 * differ only by position, so their order matters.
 */
namespace Game.Bosses.Records;

/// <summary>A volley of flying swords.</summary>
public class SwordShootingSkill(string? compareConditional, float startDistance, int swordNumer, float swordSpawnTotalTime,
    float swordFocoEnergyTime, float swordSpeed, float swordLifeTime) : Skill(compareConditional, startDistance)
{
    public int Numer = swordNumer;
    public float SpawnTotalTime = swordSpawnTotalTime, FocoEnergyTime = swordFocoEnergyTime, Speed = swordSpeed, LifeTime = swordLifeTime;
}
