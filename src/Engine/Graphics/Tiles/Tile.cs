namespace Engine.Graphics.Tiles;

/// <summary>A kind of cell in a <see cref="TileMap"/>.</summary>
public class Tile
{
    public Sprite? Sprite { get; set; }

    /// <summary>Says what a cell of this kind shows and holds.</summary>
    public virtual void GetTileData(TileCell cell, TileMap map, ref TileData data) => data.Sprite = Sprite;

    /// <summary>The cell has been filled; <paramref name="placed"/> is the copy of its template, at the cell's corner.</summary>
    public virtual bool StartUp(TileCell cell, TileMap map, Entity? placed) => true;
}

/// <summary>A cell's coordinates; it spans from there to one unit right and up.</summary>
public record struct TileCell(int X, int Y);

/// <summary>What a tile puts in a cell.</summary>
public record struct TileData(Sprite? Sprite, Entity? Template);
