namespace Game.Combat.Hits;

/// <summary>What kind of blow killed a character.</summary>
public enum DeadType
{
    None,
    Melee,
    Arrow,
    Bomb,
    IronShield,
    Boss,
    Sunkens,
    PendalArrow,
    Fire,
}
