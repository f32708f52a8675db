namespace Game.Presentation.Landscape;

/// <summary>Covers the map's cells with certain symbols with as few boxes as it can, on its own entity and so on its layer.</summary>
public sealed class LandColliders : Component, IMapReader
{
    public string symbols = "";
    public bool isTrigger;

    /// <summary>Also covers a ring of cells round the map, so that nothing can leave it.</summary>
    public bool enclose;

    private CharMap? map;

    public void ReadMap(CharMap grid) => map = grid;

    /// <summary>
    /// Covers the cells, the ring round the map included, in a walk over a grid of those still open: it runs in the frame that
    /// lets a level in, so it allocates one array and compiles nothing new.
    /// </summary>
    protected override void Created()
    {
        if (map == null)
            return;
        var (columns, rows) = (map.Width + 2, map.Height + 2);
        var open = new bool[columns * rows];
        for (var row = -1; row <= map.Height; row++)
        {
            for (var column = -1; column <= map.Width; column++)
                open[(row + 1) * columns + column + 1] = map.Bounds.Contains(CharMap.Center(column, row)) ? symbols.Contains(map[column, row]) : enclose;
        }

        for (var row = -1; row <= map.Height; row++)
        {
            for (var column = -1; column <= map.Width; column++)
            {
                if (open[(row + 1) * columns + column + 1])
                    TakeBox(open, columns, column, row);
            }
        }
    }

    /// <summary>As wide as it can be from a top left cell, then as tall; its cells are no longer open.</summary>
    private void TakeBox(bool[] open, int columns, int left, int top)
    {
        var rows = open.Length / columns;
        var first = (top + 1) * columns + left + 1;
        var width = 0;
        while (left + width + 1 < columns && open[first + width])
            open[first + width++] = false;

        var height = 1;
        for (; top + height + 1 < rows && AllOpen(open, first + height * columns, width); height++)
        {
            for (var i = 0; i < width; i++)
                open[first + height * columns + i] = false;
        }

        var center = CharMap.Center(left, top) + new Vec2(width - 1, 1 - height) / 2;
        Entity.Add(new BoxCollider { Offset = center, Size = new(width, height), IsTrigger = isTrigger });
    }

    private static bool AllOpen(bool[] open, int from, int count)
    {
        for (var i = from; i < from + count; i++)
        {
            if (!open[i])
                return false;
        }
        return true;
    }
}
