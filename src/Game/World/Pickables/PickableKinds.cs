namespace Game.World.Pickables;

/// <summary>The kind of a secondary weapon, which is also the name of its template.</summary>
public enum WeaponType
{
    Normal,
    Stone,
    Traps,
    Caltrop,
    Smoke,
    MagicPin,
    SpeedUpBoots,
    IronBoots,
    HookRope,
    IronShield,
    Meteor,
    FlyKnife,
    IronShieldRebound,
}

public enum UseType
{
    Throw,
    Defense,
    Attack,
    HookRope,
    Fly,
}

/// <summary>Whether an item is used by a command or works on its own once placed.</summary>
public enum TriggerType
{
    active,
    passive,
}

/// <summary>Whether an item wears out by its uses or a set time after a use.</summary>
public enum DisableType
{
    UseCount,
    Time,
}

public enum UseState
{
    Idle,
    Using,
}

/// <summary>An item's life: lying, sliding after being put down, in use, used up.</summary>
public enum DeputyWeaponState
{
    Init,
    Throw,
    Using,
    Destroy,
}

public enum ClickType
{
    Persistent,
    Once,
}
