namespace Game.Combat.Buffs.Data;

/// <summary>One thing a buff does, with its parameters.</summary>
public class ImpactEffect
{
    public required BuffType buffType;
    public required ImpactEffectType impactEffectType;
    public required EffectUpdateType effectUpdateType;

    /// <summary>For an attribute, its name.</summary>
    public string? params_StrValue;

    /// <summary>"*", "/" or "-"; anything else adds.</summary>
    public string? params_Formula;

    /// <summary>Above 0 the number counts negative.</summary>
    public int params_sign;

    public double params_NumValue;
}
