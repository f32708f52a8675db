/*
 * Says whether a hit wounds or applies a buff; as a struct it is copied on assignment.
 */
namespace Game.Combat.Hits;

/// <summary>What a hit does.</summary>
public struct HitEffect
{
    public HitEffectType effectType;

    /// <summary>The hit ignores shields.</summary>
    public bool breakShiled;
    public BuffDef buffId;

    public enum HitEffectType
    {
        /// <summary>
        /// Must stay first: HitEffect.Damage is the default value, whose effectType is zero.
        /// </summary>
        Damage,
        Buff,
        None,
    }

    public static HitEffect Damage => default;

    public static HitEffect Buff(BuffDef buffId) => new() { effectType = HitEffectType.Buff, buffId = buffId };

    public readonly HitEffect Clone() => this;
}
