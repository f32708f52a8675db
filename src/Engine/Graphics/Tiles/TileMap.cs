using System.Numerics;

namespace Engine.Graphics.Tiles;

/// <summary>An unbounded grid of tiles, each with a transform of its own about the middle of its cell.</summary>
public sealed class TileMap : Visual
{
    /// <summary>How many cells a tile's sprite may reach into its neighbours.</summary>
    private const int Overhang = 1;

    private readonly Dictionary<TileCell, Filling> cells = [];

    public TileMap() => SortingLayer = SortingLayer.Ground;

    /// <summary>The tiles the map starts with.</summary>
    public List<PlacedTile> Tiles { get; set; } = [];

    public int Count => cells.Count;

    public Tile? GetTile(TileCell cell) => cells.GetValueOrDefault(cell).Tile;

    /// <summary>Fills a cell and resets its transform; null empties it.</summary>
    public void SetTile(TileCell cell, Tile? tile)
    {
        if (cells.Remove(cell, out var old))
            old.Placed.OrNull()?.Destroy();
        if (tile == null)
            return;
        var data = default(TileData);
        tile.GetTileData(cell, this, ref data);
        var placed = data.Template?.Copy(Entity.ToWorld(new(cell.X, cell.Y)), Entity.Rotation, Entity);
        cells[cell] = new(tile, data.Sprite, Matrix3x2.Identity, placed);
        tile.StartUp(cell, this, placed);
    }

    public Matrix3x2 GetTransform(TileCell cell) => cells.TryGetValue(cell, out var filling) ? filling.Transform : Matrix3x2.Identity;

    /// <summary>An empty cell keeps no transform.</summary>
    public void SetTransform(TileCell cell, Matrix3x2 transform)
    {
        if (cells.TryGetValue(cell, out var filling))
            cells[cell] = filling with { Transform = transform };
    }

    protected override void Created()
    {
        foreach (var each in Tiles)
        {
            SetTile(each.Cell, each.Tile);
            SetTransform(each.Cell, Matrix3x2.CreateRotation(each.Angle * Maths.ToRadians));
        }
    }

    protected override void Draw(Painter painter)
    {
        var (low, high) = (Entity.ToLocal(painter.View.Min), Entity.ToLocal(painter.View.Max));
        var toWorld = WorldMatrix;
        for (var y = (int)MathF.Floor(high.Y) + Overhang; y >= low.Y - 1 - Overhang; y--)
        {
            for (var x = (int)MathF.Floor(low.X) - Overhang; x <= high.X + Overhang; x++)
            {
                if (cells.TryGetValue(new(x, y), out var filling) && filling.Sprite is { } sprite)
                    painter.Sprite(sprite, filling.Transform * Matrix3x2.CreateTranslation(x + 0.5f, y + 0.5f) * toWorld, Color.White);
            }
        }
    }

    internal readonly record struct Filling(Tile? Tile, Sprite? Sprite, Matrix3x2 Transform, Entity? Placed);
}

/// <summary>An authored cell: <c>[[x, y], tile, degrees]</c>.</summary>
public sealed class PlacedTile
{
    public TileCell Cell { get; set; }
    public Tile? Tile { get; set; }
    public float Angle { get; set; }
}
