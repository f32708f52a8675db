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

    protected override void Created()
    {
        if (map == null)
            return;
        var open = new HashSet<(int Column, int Row)>();
        var cells = new List<(int Column, int Row)>();
        for (var row = -1; row <= map.Height; row++)
        {
            for (var column = -1; column <= map.Width; column++)
            {
                if (map.Bounds.Contains(CharMap.Center(column, row)) ? symbols.Contains(map[column, row]) : enclose)
                    cells.Add((column, row));
            }
        }

        open.UnionWith(cells);
        foreach (var (column, row) in cells.Where(open.Contains))
            TakeBox(open, column, row);
    }

    /// <summary>As wide as it can be from a top left cell, then as tall.</summary>
    private void TakeBox(HashSet<(int Column, int Row)> open, int left, int top)
    {
        var (width, height) = (0, 1);
        while (open.Remove((left + width, top)))
            width++;
        for (; Row(top + height).All(open.Contains); height++)
            open.ExceptWith(Row(top + height));

        var center = CharMap.Center(left, top) + new Vec2(width - 1, 1 - height) / 2;
        Entity.Add(new BoxCollider { Offset = center, Size = new(width, height), IsTrigger = isTrigger });

        IEnumerable<(int, int)> Row(int row) => Enumerable.Range(left, width).Select(column => (column, row));
    }
}
