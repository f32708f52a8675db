/*
 * Stores the speed, counts and times of the palm waves in public fields, and passes condition,
 * start distance and platform to Skill.
 */
namespace Game.Combat.Skills;

/// <summary>Waves of palm strikes.</summary>
public class CloudPalmSkill(
    string? compareConditional, float startDistance, string platform, float maxSpeed, int number, int count, float intervalTime,
        float lifeTime)
    : Skill(compareConditional, startDistance, platform)
{
    public float maxSpeed = maxSpeed;
    public int number = number, count = count;
    public float intervalTime = intervalTime, lifeTime = lifeTime;

    /// <summary>
    /// Chains to the full constructor, so that callers need not name a platform.
    /// </summary>
    public CloudPalmSkill(
        string? compareConditional, float startDistance, float maxSpeed, int number, int count, float intervalTime, float lifeTime)
        : this(compareConditional, startDistance, "", maxSpeed, number, count, intervalTime, lifeTime) { }
}
