/*
 * Keeps the settings of a bomb throw in public fields; the condition and start distance go to
 * Skill.
 */
namespace Game.Combat.Skills;

/// <summary>A thrown bomb.</summary>
public class BombAttackSkill(string? compareConditional, float startDistance, float speed, float lifeTime, float bombSize, bool damageSelf)
    : Skill(compareConditional, startDistance)
{
    public float Speed = speed, LifeTime = lifeTime, bombSize = bombSize;
    public bool damageSelf = damageSelf;
}
