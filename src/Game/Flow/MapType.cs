namespace Game.Flow;

/// <summary>The dream sub-map that an actor is in.</summary>
public enum MapType
{
    MapA,
    MapB,
    MapC,

    /// <summary>In none.</summary>
    Max,
}
