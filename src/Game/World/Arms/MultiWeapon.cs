namespace Game.World.Arms;

/// <summary>The weapon table. Ids run from 0 without gaps.</summary>
public sealed class MultiWeapon
{
    public List<WeaponParam> multiWeaponList = [];
}
