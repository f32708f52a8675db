namespace Game.World.Dreams;

/// <summary>One of the mirage worlds that a dream level holds in one scene.</summary>
public enum MapType
{
    MapA,
    MapB,
    MapC,

    /// <summary>No sub-map.</summary>
    Max,
}
