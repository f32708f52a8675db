namespace Game.World.Arms;

/// <summary>One carried weapon.</summary>
public sealed class SingleWeapon(float durability, int id)
{
    public float durability = durability;
    public int id = id;

    /// <summary>False once the weapon is worn out.</summary>
    public bool CostDurability(float value) => (durability -= value) > 0;
}
