/*
 * Carries the names and offset for three summoned copies; condition and start distance keep the
 * defaults of Skill.
 */
namespace Game.Bosses.Records;

/// <summary>Calls three copies of the boss.</summary>
public class SummonBossSkill(float offsetDistance, string bossChild1, string bossChild2, string bossChild3) : Skill
{
    public float OffsetDistance = offsetDistance;
    public string BossChild1 = bossChild1, BossChild2 = bossChild2, BossChild3 = bossChild3;
}
