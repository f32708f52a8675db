/*
 * Plain data whose initialisers give a new entry usable timings, a power cost of 10 and an
 * immobile caster.
 */
namespace Game.Combat.Skills;

/// <summary>One skill of the global table.</summary>
public class SkillSetting
{
    /// <summary>
    /// A byte, so ids run from 0 to 255.
    /// </summary>
    public byte skillID;
    public string skillName = "", iconName = "", skillPrefabName = "", skillAnimationName = "", animTriggerName = "";
    public int powerCost = 10;
    public float castTime = 0.5f, skillDelay = 0.3f, coolDown;
    public string description = "", castEffectName = "";
    public WhileAttack whileAttack = WhileAttack.Immobile;
    /// <summary>
    /// Defaults to FromPlayer, the enum's zero value.
    /// </summary>
    public SpawnType spawnType;
    public string audioClipName = "";
    public bool requireWeapon;
    public int requireWeaponType;
    public List<SkillAdditionalHit> multiHit = [];
}
