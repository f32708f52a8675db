using static Game.Editor.UserEditor;

namespace Game.Editor.Model;

/// <summary>The grid of a user map: where its cells lie in the world and in a layer's array, and how a tile fills them.</summary>
public static class MapGrid
{
    public const int CellCount = worldGridSizeX * worldGridSizeY;

    public static Rect Area => new(worldMinX, worldMinY, worldSizeX, worldSizeY);

    public static int IndexOf(TileCell cell) => cell.Y * worldGridSizeX + cell.X;

    public static TileCell CellAt(int index) => new(index % worldGridSizeX, index / worldGridSizeX);

    public static TileCell CellAt(Vec2 world) => new((int)MathF.Floor(world.X - worldMinX), (int)MathF.Floor(world.Y - worldMinY));

    /// <summary>The lower-left cell of a tile that is centred on a point as nearly as it can be.</summary>
    public static TileCell CellCentring(MapResource tile, Vec2 world) =>
        new((int)MathF.Round(world.X - tile.width / 2f - worldMinX), (int)MathF.Round(world.Y - tile.height / 2f - worldMinY));

    public static Vec2 CornerOf(TileCell cell) => new(cell.X + worldMinGridX, cell.Y + worldMinGridY);

    public static bool Holds(TileCell cell, int width = 1, int height = 1) =>
        cell is { X: >= 0, Y: >= 0 } && cell.X <= worldGridSizeX - width && cell.Y <= worldGridSizeY - height;

    extension(mapGridInfo[] layer)
    {
        /// <summary>Empty outside the grid.</summary>
        public mapGridInfo At(TileCell cell) => Holds(cell) ? layer[IndexOf(cell)] : default;

        /// <summary>The tile whose lower-left cell this is.</summary>
        public MapResource? TileStartingAt(TileCell cell) => layer.At(cell) is var info && info.leftBottom == cell ? info.res : null;

        /// <summary>Whether a rectangle of cells lies in the grid and holds no tile.</summary>
        public bool IsFree(TileCell corner, int width, int height)
        {
            if (!Holds(corner, width, height))
                return false;

            for (var i = 0; i < width * height; i++)
            {
                if (layer[IndexOf(new(corner.X + i % width, corner.Y + i / width))].res != null)
                    return false;
            }

            return true;
        }

        /// <summary>Fills or empties the cells that a tile covers, and their pictures if there is a tile map.</summary>
        public void SetTile(TileMap? pictures, TileCell pos, MapResource res, bool present)
        {
            for (var i = 0; i < res.width * res.height; i++)
            {
                var (x, y) = (i % res.width, i / res.width);
                layer[IndexOf(new(pos.X + x, pos.Y + y))] = present ? new(res, pos) : default;

                var source = new TileCell(res.resIndex.X + x, res.resIndex.Y + y);
                var target = new TileCell(pos.X + x + worldMinGridX, pos.Y + y + worldMinGridY);
                pictures?.SetTile(target, present ? pictures.GetTile(source) : null);
                pictures?.SetTransform(target, pictures.GetTransform(source));
            }
        }
    }
}
