namespace Game.World.Arms;

/// <summary>The family of a weapon. The names are part of animation and effect names.</summary>
public enum WeaponCategory
{
    normal,
    bigSword,
    knife,
}

/// <summary>How a weapon attacks.</summary>
public enum AttackWeapon
{
    normal,
    ex_around,
    ex_stone,
    Throw,
    DeputyAttack,
    flash,
}

/// <summary>What rushing into an enemy does to it: shove, stun or hurt.</summary>
public enum RushType
{
    Rush_Normal,
    Rush_Stone,
    Rush_Hurt,
}
