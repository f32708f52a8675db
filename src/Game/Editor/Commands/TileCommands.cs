namespace Game.Editor.Commands;

// A tile is named by its lower-left cell. Painting only ever covers free cells, so its undo simply erases.

/// <summary>Paints one tile.</summary>
public sealed record PointPaintCmd(MapResource res, TileCell pos) : CommandBase(nameof(PointPaintCmd));

/// <summary>Fills a rectangle with as many whole tiles as fit, from its top left.</summary>
public sealed record RectPaintCmd(MapResource res, TileCell pos, TileCell rectSize) : CommandBase(nameof(RectPaintCmd));

/// <summary>Paints a tile at each of several cells.</summary>
public sealed record MultiPaintCmd(MapResource res, List<TileCell> listPositions) : CommandBase(nameof(MultiPaintCmd))
{
    public List<PointPaintCmd>? listCommands;
}

/// <summary>Erases one tile.</summary>
public sealed record EraseCmd(MapResource res, TileCell pos) : CommandBase(nameof(EraseCmd));

/// <summary>Erases the tiles of a layer that lie wholly inside a rectangle.</summary>
public sealed record RectEraseCmd(TileCell pos, TileCell rectSize, int layer) : CommandBase(nameof(RectEraseCmd))
{
    public readonly List<mapGridInfo> listErasedGrid = [];
}

/// <summary>Erases the tiles of a layer that start at the listed cells.</summary>
public sealed record EraseTileObjectsCmd(int layer, List<TileCell> listIndexes) : CommandBase(nameof(EraseTileObjectsCmd))
{
    public readonly List<mapGridInfo> listErasedGrid = [];
}

/// <summary>Erases upper tiles and objects together.</summary>
public sealed record TopTwoLayerMultiEraseCmd(List<TileCell>? listIndexes, List<ObjectInfo>? listObjects)
    : CommandBase(nameof(TopTwoLayerMultiEraseCmd))
{
    public EraseTileObjectsCmd? cmd1;
    public RemoveObjectsCmd? cmd2;
}
