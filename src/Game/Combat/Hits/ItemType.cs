namespace Game.Combat.Hits;

/// <summary>What an object is to hit resolution.</summary>
public enum ItemType
{
    RemoteWeapon,
    Item,
    Role,
    Breakable,
    Wall,
    DamageTerrain,
    InteractOrgan,
    HookRope,
}
