namespace Game.Editor.Model;

/// <summary>A cell of a tile layer. Every cell that a tile covers holds the same record.</summary>
public readonly record struct mapGridInfo(MapResource? res, TileCell leftBottom);

/// <summary>The rhythm of a spike trap, in seconds.</summary>
public record struct SpikeData(bool bFixed, float upTime, float downTime, float startTime)
{
    public static SpikeData Default => new(true, 0.5f, 0.5f, 0);
}

/// <summary>All points of a path share one list, and agree on whether it is a loop.</summary>
public record struct PathPointData(List<ObjectInfo>? listPoints, bool bClose);

/// <summary>Everything about an object that the detail panel changes.</summary>
public record struct ObjectDetail(SpikeData spikeData, PathPointData pathPointData, List<Parameter> listParameters)
{
    public static ObjectDetail Of(ObjectInfo info) => new(info.spikeData, info.pathPointData, [.. info.listParameters ?? []]);

    public readonly bool IsSameAs(ObjectDetail other) =>
        spikeData == other.spikeData && pathPointData == other.pathPointData
        && UserEditor.IsParametersEqual(listParameters, other.listParameters);
}

/// <summary>Kept with the map; a time limit of -1 is none.</summary>
public record struct WinCondition(bool killAllEnemy, bool allVillagerAlive, int timeLimit);
