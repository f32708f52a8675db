namespace Game.Presentation.Landscape;

/// <summary>A level's map without an edge: beyond the written cells, water and pits run on and everything else is wall.</summary>
public sealed class LandMap(CharMap map)
{
    public const char Wall = '#';
    public const string Hollows = "~_";

    /// <summary>Distances are exact up to here, in cells.</summary>
    public const int Reach = 3;

    private const char Ground = '.', Path = ',';

    /// <summary>The cell whose middle is at that world point.</summary>
    public char this[int x, int y]
    {
        get
        {
            var (column, row) = (Maths.Clamp(x, 0, map.Width - 1), Maths.Clamp(-y, 0, map.Height - 1));
            var symbol = map[column, row] == Ground && LiesInPath(column, row) ? Path : map[column, row];
            var written = column == x && row == -y && symbol != CharMap.Outside;
            return written || Hollows.Contains(symbol) ? symbol : Wall;
        }
    }

    public bool Is(string symbols, int x, int y) => symbols.Contains(this[x, y]);

    /// <summary>
    /// How deep a point lies in the cells with one of these symbols; negative outside them. Measured <paramref name="square"/>, lines
    /// of equal depth keep their corners.
    /// </summary>
    public float Depth(string symbols, Vec2 point, bool square = false)
    {
        var (cellX, cellY) = ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        var inside = Is(symbols, cellX, cellY);
        float nearest = Reach * Reach;
        for (var y = cellY - Reach; y <= cellY + Reach; y++)
        {
            for (var x = cellX - Reach; x <= cellX + Reach; x++)
            {
                var apart = Vec2.Max(Vec2.Zero, new(MathF.Abs(point.X - x) - 0.5f, MathF.Abs(point.Y - y) - 0.5f));
                var gap = square ? MathF.Max(apart.X * apart.X, apart.Y * apart.Y) : apart.LengthSquared;
                if (gap < nearest && Is(symbols, x, y) != inside)
                    nearest = gap;
            }
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>Whatever a legend places stands on plain ground, which would otherwise punch a hole in the path it is on.</summary>
    private bool LiesInPath(int column, int row) =>
        (map[column - 1, row] == Path && map[column + 1, row] == Path) || (map[column, row - 1] == Path && map[column, row + 1] == Path);
}
