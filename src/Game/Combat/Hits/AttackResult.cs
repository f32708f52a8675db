namespace Game.Combat.Hits;

/// <summary>What a hit met, as told to one of its two sides.</summary>
public enum AttackResult
{
    /// <summary>This side was struck; for a flying weapon, it struck something.</summary>
    OnBody,
    /// <summary>This side's weapon did the hitting; for a flying weapon, a blade struck it.</summary>
    OnWeapon,
    /// <summary>Two blades met.</summary>
    OnPinDao,
    OnShield,
    /// <summary>The hit only applies its buff.</summary>
    OnEffect,
    /// <summary>This side's blade knocked back a boss's fire.</summary>
    OnBossFire,
    None,
}
