namespace Engine.Navigation;

/// <summary>
/// Which points of a square lattice an agent may stand on. Each node owns the square around it. The outermost ring is always
/// blocked, so the neighbours of a walkable node need no bounds test.
/// </summary>
public sealed class WalkMap
{
    private const int NoRegion = 0;

    private readonly bool[] walkable;
    private readonly int[] regions;
    private readonly Stack<int> flood = new();
    private readonly Vec2 origin;
    private bool regionsStale = true;

    /// <summary>Lays a lattice over an area. Nodes lie on whole multiples of the spacing, and so on the middles of map cells.</summary>
    /// <param name="blockedOnlyIn">Where alone a node can be blocked, if that is known: only the nodes in these boxes are asked
    /// about, and the rest are walkable.</param>
    public WalkMap(Rect area, float spacing, Func<Vec2, bool> isFree, IReadOnlyList<Rect>? blockedOnlyIn = null)
    {
        Spacing = spacing;
        origin = new Vec2(MathF.Floor(area.Left / spacing) - 1, MathF.Floor(area.Bottom / spacing) - 1) * spacing;
        Width = Column(area.Right) + 2;
        Height = Row(area.Top) + 2;
        walkable = new bool[Width * Height];
        regions = new int[walkable.Length];
        var asked = blockedOnlyIn == null ? null : Asked(blockedOnlyIn);
        for (var y = 1; y < Height - 1; y++)
        {
            for (var x = 1; x < Width - 1; x++)
            {
                var node = y * Width + x;
                walkable[node] = asked?[node] == false || isFree(PointOf(node));
            }
        }
    }

    /// <summary>The nodes in or next to the boxes, within the outermost ring.</summary>
    private bool[] Asked(IReadOnlyList<Rect> boxes)
    {
        var asked = new bool[walkable.Length];
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var (left, right) = (Math.Max(1, Column(box.Left) - 1), Math.Min(Width - 2, Column(box.Right) + 1));
            var (bottom, top) = (Math.Max(1, Row(box.Bottom) - 1), Math.Min(Height - 2, Row(box.Top) + 1));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                    asked[y * Width + x] = true;
            }
        }
        return asked;
    }

    public float Spacing { get; }

    internal int Width { get; }

    internal int Height { get; }

    internal bool this[int node] => walkable[node];

    public bool IsWalkable(Vec2 point) => walkable[NodeAt(point)];

    /// <summary>True when the square of that half-width around a point, smaller than a node's, is all walkable.</summary>
    public bool IsWalkable(Vec2 point, float margin)
    {
        var (left, right) = (ClampColumn(point.X - margin), ClampColumn(point.X + margin));
        var (below, above) = (ClampRow(point.Y - margin) * Width, ClampRow(point.Y + margin) * Width);
        return walkable[below + left] && walkable[below + right] && walkable[above + left] && walkable[above + right];
    }

    /// <summary>True when a straight walk keeps that margin from everything blocked.</summary>
    public bool IsClear(Vec2 from, Vec2 to, float margin)
    {
        var steps = (int)(Vec2.Distance(from, to) / (Spacing / 2)) + 1;
        var step = (to - from) / steps;
        for (var i = 1; i < steps; i++)
        {
            if (!IsWalkable(from + step * i, margin))
                return false;
        }

        return IsWalkable(to);
    }

    /// <summary>
    /// Blocks or opens the nodes in a box. An opened box gets its rim only where that borders walkable ground, so an open door
    /// does not open the faces of the walls it stands between.
    /// </summary>
    public void SetWalkable(Rect box, bool open)
    {
        var (left, right) = (Math.Max(1, Column(box.Left + Spacing / 2)), Math.Min(Width - 2, Column(box.Right - Spacing / 2)));
        var (bottom, top) = (Math.Max(1, Row(box.Bottom + Spacing / 2)), Math.Min(Height - 2, Row(box.Top - Spacing / 2)));
        for (var y = bottom; y <= top; y++)
        {
            var outY = top - bottom < 2 ? 0 : y == bottom ? -Width : y == top ? Width : 0;
            for (var x = left; x <= right; x++)
            {
                var outX = right - left < 2 ? 0 : x == left ? -1 : x == right ? 1 : 0;
                var node = y * Width + x;
                walkable[node] = open && (walkable[node] || (outX | outY) == 0 || walkable[node + outX + outY]);
            }
        }

        regionsStale = true;
    }

    internal int NodeAt(Vec2 point) => ClampRow(point.Y) * Width + ClampColumn(point.X);

    internal Vec2 PointOf(int node) => origin + new Vec2(node % Width, node / Width) * Spacing;

    /// <summary>The walkable node nearest to a point, if asked one that can be walked to from another node; -1 without any.</summary>
    internal int Nearest(Vec2 point, int reachableFrom = -1)
    {
        if (regionsStale)
            LabelRegions();

        var (column, row) = (ClampColumn(point.X), ClampRow(point.Y));
        var (best, bestDistance) = (-1, float.MaxValue);
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 0.5f) * Spacing < bestDistance; ring++)
        {
            for (var y = Math.Max(1, row - ring); y <= Math.Min(Height - 2, row + ring); y++)
            {
                var stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    var node = y * Width + x;
                    if (x < 1 || x > Width - 2 || !walkable[node] || (reachableFrom >= 0 && regions[node] != regions[reachableFrom]))
                        continue;

                    var distance = Vec2.Distance(PointOf(node), point);
                    if (distance < bestDistance)
                        (best, bestDistance) = (node, distance);
                }
            }
        }

        return best;
    }

    private int Column(float x) => (int)MathF.Floor((x - origin.X) / Spacing + 0.5f);

    private int Row(float y) => (int)MathF.Floor((y - origin.Y) / Spacing + 0.5f);

    private int ClampColumn(float x) => Math.Clamp(Column(x), 0, Width - 1);

    private int ClampRow(float y) => Math.Clamp(Row(y), 0, Height - 1);

    // Knowing what is connected spares the search from flooding half the map for a goal across the water.
    private void LabelRegions()
    {
        regionsStale = false;
        Array.Fill(regions, NoRegion);
        var region = NoRegion;
        for (var seed = 0; seed < walkable.Length; seed++)
        {
            if (!walkable[seed] || regions[seed] != NoRegion)
                continue;

            Claim(seed, ++region);
            while (flood.TryPop(out var node))
            {
                foreach (var step in (ReadOnlySpan<int>)[1, -1, Width, -Width])
                    Claim(node + step, region);
            }
        }
    }

    private void Claim(int node, int region)
    {
        if (!walkable[node] || regions[node] != NoRegion)
            return;

        regions[node] = region;
        flood.Push(node);
    }
}
