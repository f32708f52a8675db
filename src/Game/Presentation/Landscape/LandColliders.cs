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
    /// Cells in rows, with the ring round the map, each open until a box takes it. Plain arrays, as a scene's arrival makes every
    /// map's boxes in one frame.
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

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (open[row * columns + column])
                    TakeBox(open, columns, rows, column, row);
            }
        }
    }

    /// <summary>As wide as it can be from a top left cell, then as tall; cells count from the ring's corner.</summary>
    private void TakeBox(bool[] open, int columns, int rows, int left, int top)
    {
        var (width, height) = (0, 1);
        while (left + width < columns && open[top * columns + left + width])
            open[top * columns + left + width++] = false;
        for (; top + height < rows && Array.IndexOf(open, false, (top + height) * columns + left, width) < 0; height++)
            Array.Fill(open, false, (top + height) * columns + left, width);

        var center = CharMap.Center(left - 1, top - 1) + new Vec2(width - 1, 1 - height) / 2;
        Entity.Add(new BoxCollider { Offset = center, Size = new(width, height), IsTrigger = isTrigger });
    }
}
