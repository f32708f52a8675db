namespace Engine.Physics;

/// <summary>
/// The small colliders of one layer, filed under the square cells of the ground that their boxes reach into. A move within the
/// same cells, nearly every move of a walker, costs nothing, where a tree of boxes takes a walker out and puts it back every few
/// steps, at a cost that grows with the crowd.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2;

    /// <summary>A collider whose box reaches into more cells than this each way is filed in the layer's tree instead.</summary>
    private const int MostCellsAcross = 2;

    /// <summary>The table wraps round after this many cells each way; colliders that far apart merely share a list.</summary>
    private const int Side = 64;

    /// <summary>A box is taken as this much larger, so that what only touches a question's box is asked about too.</summary>
    private const float Slack = 0.01f;

    /// <summary>Each member has this many entries, one for each cell it may reach into, chained with the others of their slot.</summary>
    private const int EntriesEach = MostCellsAcross * MostCellsAcross;

    private readonly int[] firstInSlot = new int[Side * Side];
    private Collider[] members = new Collider[16];
    private int[] next = new int[16 * EntriesEach], previous = new int[16 * EntriesEach];
    private int count, question;

    public ColliderGrid() => Array.Fill(firstInSlot, -1);

    public static bool Fits(Rect box) => box.Min.IsFinite && box.Max.IsFinite && Cells.Of(box) is var cells
        && cells.Right - cells.Left < MostCellsAcross && cells.Top - cells.Bottom < MostCellsAcross;

    public void Add(Collider collider, Rect box)
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, 2 * count);
            Array.Resize(ref next, 2 * count * EntriesEach);
            Array.Resize(ref previous, 2 * count * EntriesEach);
        }

        // A question of another layer's grid may have left a number that this one's questions come to.
        (collider.FiledBox, collider.FiledCells, collider.GridIndex, collider.Question) = (box.Grown(Slack), Cells.Of(box), count, 0);
        members[count++] = collider;
        Enter(collider);
    }

    public void Remove(Collider collider)
    {
        Leave(collider);
        var last = members[--count];
        if (last != collider)
        {
            Leave(last);
            members[last.GridIndex = collider.GridIndex] = last;
            Enter(last);
        }
        members[count] = null!;
        collider.GridIndex = -1;
    }

    public void Move(Collider collider, Rect box)
    {
        collider.FiledBox = box.Grown(Slack);
        var cells = Cells.Of(box);
        if (cells == collider.FiledCells)
            return;
        Leave(collider);
        collider.FiledCells = cells;
        Enter(collider);
    }

    /// <summary>Adds to a list every collider whose box overlaps or touches an area, each once, in no particular order.</summary>
    public void Collect(Rect area, List<Collider> into)
    {
        var stamp = ++question;
        var cells = Cells.Of(area);

        // A question wider than the crowd walks everyone instead, as it would meet most of them anyway.
        if (!area.Min.IsFinite || !area.Max.IsFinite || (long)(cells.Right - cells.Left + 1) * (cells.Top - cells.Bottom + 1) > count)
        {
            for (var i = 0; i < count; i++)
                Consider(members[i]);
            return;
        }

        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++)
            {
                for (var entry = firstInSlot[Slot(x, y)]; entry >= 0; entry = next[entry])
                {
                    if (members[entry / EntriesEach] is var collider && collider.Question != stamp)
                        Consider(collider);
                }
            }
        }

        void Consider(Collider collider)
        {
            collider.Question = stamp;
            var box = collider.FiledBox;
            if (box.X <= area.Right && area.X <= box.Right && box.Y <= area.Top && area.Y <= box.Top)
                into.Add(collider);
        }
    }

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Chains the member's entries into the slots of its cells, each at the front.</summary>
    private void Enter(Collider collider)
    {
        var (cells, entry) = (collider.FiledCells, collider.GridIndex * EntriesEach);
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++, entry++)
            {
                ref var first = ref firstInSlot[Slot(x, y)];
                (next[entry], previous[entry]) = (first, -1);
                if (first >= 0)
                    previous[first] = entry;
                first = entry;
            }
        }
    }

    private void Leave(Collider collider)
    {
        var (cells, entry) = (collider.FiledCells, collider.GridIndex * EntriesEach);
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var x = cells.Left; x <= cells.Right; x++, entry++)
            {
                if (previous[entry] >= 0)
                    next[previous[entry]] = next[entry];
                else
                    firstInSlot[Slot(x, y)] = next[entry];
                if (next[entry] >= 0)
                    previous[next[entry]] = previous[entry];
            }
        }
    }

    /// <summary>The cells a box reaches into, first and last each way.</summary>
    internal readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public static Cells Of(Rect box)
        {
            box = box.Grown(Slack);
            return new(Cell(box.X), Cell(box.Y), Cell(box.Right), Cell(box.Top));
        }

        // Clamped, so that a question reaching past any level still walks a range of whole numbers.
        private static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1e8f, 1e8f);
    }
}
