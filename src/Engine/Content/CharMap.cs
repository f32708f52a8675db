namespace Engine.Content;

/// <summary>The character grid of a "map". Cells are one unit wide, and the centre of one is at x = column, y = -row.</summary>
public sealed class CharMap
{
    /// <summary>What lies beyond the written rows.</summary>
    public const char Outside = ' ';

    private readonly string[] rows;

    public CharMap(string[] rows, Location at = default)
    {
        (this.rows, At) = (rows, at);
        Width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
    }

    public int Width { get; }
    public int Height => rows.Length;

    /// <summary>Where row 0 was written.</summary>
    public Location At { get; }

    /// <summary>The outer edges of the cells.</summary>
    public Rect Bounds => new(-0.5f, 0.5f - Height, Width, Height);

    public char this[int column, int row] => (uint)row < rows.Length && (uint)column < rows[row].Length ? rows[row][column] : Outside;

    public static Vec2 Center(int column, int row) => new(column, -row);
}

/// <summary>A component that is given the map of its own entity, or of the nearest one above it, before any hook runs.</summary>
public interface IMapReader
{
    /// <param name="map">The terrain: each legend letter is already replaced by the ground it stands on.</param>
    void ReadMap(CharMap map);
}
