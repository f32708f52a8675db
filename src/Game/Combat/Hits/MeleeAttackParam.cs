namespace Game.Combat.Hits;

/// <summary>Tuning values of a melee attack.</summary>
public sealed class MeleeAttackParam
{
    public float rushDistance = 3;
    public float rushSpeed = 10;

    /// <summary>Seconds to a full charge.</summary>
    public float focoEnergyTime = 1;
}
