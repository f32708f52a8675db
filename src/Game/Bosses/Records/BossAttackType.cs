/*
 * Names the attacks a Skill record can hold in bossAttackType; MoveAttack, being 0, is what a
 * record holds until another is set.
 */
namespace Game.Bosses.Records;

/// <summary>The kinds of boss attack.</summary>
public enum BossAttackType
{
    MoveAttack,
    RushAttack,
    RushSpinAttack,
    FlyKnifeAttack,
    SecondRushAttack,
    Summon,
    SummonBoss,
    Boomerang,
    SwordShooting,
    HammerCrush,
    HammerMoreCrush,
    ShockWave,
    CloudPalm,
    TrackPalm,
    BombAttack,
}
