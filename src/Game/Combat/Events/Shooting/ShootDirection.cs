namespace Game.Combat.Events.Shooting;

/// <summary>The patterns of <see cref="FShootEvent"/>.</summary>
public enum ShootDirection
{
    /// <summary>One shot, a fan or a full ring.</summary>
    Forward,

    /// <summary>A ring built bullet by bullet, then launched.</summary>
    Circle,

    /// <summary>Two shots whose spread grows with the target's distance.</summary>
    TargetDisTwo,

    /// <summary>One shot at a fixed angle.</summary>
    TargetDisOne,

    /// <summary>Half rings of bullets, each launched at the player.</summary>
    LeiShootLight,

    /// <summary>Turrets behind the player.</summary>
    LeiSneak,

    /// <summary>Six swords that circle the player and then close in.</summary>
    LeiLockSkill,

    /// <summary>Shock waves dropped on the target.</summary>
    LeiLineSkill,

    /// <summary>One sword swung once round the shooter.</summary>
    LeiHeavyWaving,
}
