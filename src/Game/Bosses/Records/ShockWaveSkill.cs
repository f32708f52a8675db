namespace Game.Bosses.Records;

/// <summary>A stunning ring that grows from <see cref="Radius"/> until its radius reaches <see cref="LifeTime"/>.</summary>
public class ShockWaveSkill(
    string? compareConditional, float startDistance, string platform, float radius, float speed, float lifeTime, float vertigoTime)
    : Skill(compareConditional, startDistance, platform)
{
    public float Radius = radius, Speed = speed, LifeTime = lifeTime, VertigoTime = vertigoTime;

    public ShockWaveSkill(string? compareConditional, float startDistance, float radius, float speed, float lifeTime, float vertigoTime)
        : this(compareConditional, startDistance, "", radius, speed, lifeTime, vertigoTime) { }
}
