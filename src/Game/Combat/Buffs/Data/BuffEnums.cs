namespace Game.Combat.Buffs.Data;

/// <summary>Attribute look-ups read Status impacts only.</summary>
public enum BuffType
{
    Status = 0,
    Attribute = 1,
}

/// <summary>What applying a buff again does while it runs.</summary>
public enum BuffOverlap
{
    None = 0,
    StackedTime = 1,
    StackedLayer = 2,
    ResetTime = 3,
}

/// <summary>Whether a buff ends or starts over when its time is up.</summary>
public enum BuffCaculateType
{
    Once = 0,
    Loop = 1,
}

/// <summary>Whether a buff goes all at once or layer by layer.</summary>
public enum BuffShutDownType
{
    All = 0,
    Layer = 1,
}

/// <summary>Whether an attribute impact acts at the start or on every step.</summary>
public enum EffectUpdateType
{
    Once = 0,
    Update = 1,
}

/// <summary>The kind of a buff's visible part.</summary>
public enum EffectType
{
    Efx = 0,
    Audio = 1,
    Anim = 2,
}

/// <summary>Where on the bearer a buff's effect sits.</summary>
public enum MountPoint
{
    body = 0,
    head = 1,
    shoot = 2,
    custom = 3,
}
