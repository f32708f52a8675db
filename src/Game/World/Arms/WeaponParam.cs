namespace Game.World.Arms;

/// <summary>One row of the weapon table.</summary>
public sealed class WeaponParam
{
    public int ID;
    public string weaponName = "";

    /// <summary>Its name stands in for <see cref="resourceName"/> where the weapon has no animation or effect of its own.</summary>
    public WeaponCategory weaponCategory;
    public float moveSpeedOffset;

    /// <summary>Added to the scale of the player's light.</summary>
    public float lightOffset;

    /// <summary>Names the weapon's animations, its effects and the template of a thrown copy.</summary>
    public string resourceName = "";
    public string iconName = "";
    public AttackWeapon attackType;
    public HitEffect hitEffect;
    public bool carryFireAttribute;
    public RushType rushType;
    public AttackWeapon rushEndType;

    public int maxDurability;

    /// <summary>Spent by each attack.</summary>
    public int costDurability;

    /// <summary>Spent by each melee kill.</summary>
    public int hitDurability;
    public int rushDurability;

    /// <summary>Spent by the charged flash attack.</summary>
    public int focoDurability;

    /// <summary>Spent by the rush-end attack.</summary>
    public int exDurability;

    /// <summary>Spent all through an attack.</summary>
    public int timeDurabilityPerSecond;

    /// <summary>How far enemies hear an attack.</summary>
    public float hearRadius = 5;

    /// <summary>The weapon can be charged.</summary>
    public bool isFocoPower;
    public string focoPowerIdleAnim = "";
    public string focoPowerWalkAnim = "";

    /// <summary>Seconds to a full charge; a negative value means one.</summary>
    public float focoTime = -1;
    public EquipType equipType;

    public string attackSkillName = "";
    public string focoEnergySkillName = "";
    public string rushAttackSkillName = "";
    public string normalBeHitEffectName = "";
    public string focoEnergyBeHitEffectName = "";
    public string rushAttackBeHitEffectName = "";

    /// <summary>One melee kill fills the shadow gauge.</summary>
    public bool killAddShadowFull;
    public bool terrainCanRushAttack = true;
    public bool ridingCanRushAttack;
    public bool isRidingSpecialWeapon;
    public bool isEndlessDrop;

    public enum EquipType
    {
        Weapon,
        Shield,
    }
}
