/*
 * Carries two enemies, either of which may be null, and the distance for calling them.
 */
namespace Game.Bosses.Records;

/// <summary>Calls two common enemies.</summary>
public class SummonSkill(float distance, EnemyAttr? enemy1, EnemyAttr? enemy2) : Skill
{
    public float offsetDistance = distance;
    public EnemyAttr? enemy1 = enemy1, enemy2 = enemy2;
}
