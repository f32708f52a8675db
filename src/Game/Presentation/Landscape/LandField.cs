using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>
/// A value sampled on a square of the world. Where it is above zero is a shape, and <see cref="Outline"/> cuts that out.
/// A field's samples go back to the painters once it is disposed, so that painting squares allocates next to nothing once
/// the first few have been painted.
/// </summary>
internal sealed class LandField : IDisposable
{
    private const int SamplesPerCell = 6;

    private static readonly Stack<float[]> SpareValues = [];

    /// <summary>
    /// What an outline is worked out in, kept for the next one whichever thread paints it: a painter, or a frame that waits for
    /// a square none has begun, which would have to grow its own again.
    /// </summary>
    private static readonly Stack<(Dictionary<(int In, int Out), (int In, int Out)> Next, List<(int In, int Out)> Starts)> SpareLinks = [];

    private readonly Vec2 origin;
    private readonly int side;
    private float[] values;

    public LandField(Rect area, Func<Vec2, float> valueAt) : this(area.Min, (int)(area.Width * SamplesPerCell) + 1)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = valueAt(PointOf(i));
    }

    private LandField(Vec2 origin, int side) => (this.origin, this.side, values) = (origin, side, Samples(side * side));

    /// <summary>Every value has been written before any is read, so what a spare array held does not matter.</summary>
    private static float[] Samples(int count)
    {
        lock (SpareValues)
        {
            while (SpareValues.TryPop(out var spare))
            {
                if (spare.Length == count)
                    return spare;
            }
        }
        return new float[count];
    }

    /// <summary>The field is not read after.</summary>
    public void Dispose()
    {
        if (values.Length == 0)
            return;
        lock (SpareValues)
            SpareValues.Push(values);
        values = [];
    }

    public LandField Map(Func<Vec2, float, float> change)
    {
        var result = new LandField(origin, side);
        for (var i = 0; i < values.Length; i++)
            result.values[i] = change(PointOf(i), values[i]);
        return result;
    }

    /// <summary>Blurring a field of distances rounds its corners and leaves its straight edges where they are.</summary>
    public LandField Blurred(float radius)
    {
        var passes = (int)MathF.Round(radius * radius * SamplesPerCell * SamplesPerCell);
        if (passes == 0)
            return this;

        // Two fields smeared into each other in turn, however many passes a wide rounding takes.
        var field = new LandField(origin, side);
        using var spare = new LandField(origin, side);
        for (var pass = 0; pass < passes; pass++)
        {
            (pass == 0 ? this : field).SmearInto(spare, 1);
            spare.SmearInto(field, side);
        }
        return field;
    }

    /// <summary>The shape's loops, closed along the rim of the field.</summary>
    public SKPath Outline()
    {
        // Each crossing of zero lies on a link between two samples, and leads to the next one round the shape.
        // Links in the order found, so that the loops start where they always have.
        (Dictionary<(int In, int Out), (int In, int Out)> Next, List<(int In, int Out)> Starts) links;
        lock (SpareLinks)
            links = SpareLinks.TryPop(out var spare) ? spare : ([], []);
        try
        {
            return Outline(links.Next, links.Starts);
        }
        finally
        {
            links.Next.Clear();
            links.Starts.Clear();
            lock (SpareLinks)
                SpareLinks.Push(links);
        }
    }

    private SKPath Outline(Dictionary<(int In, int Out), (int In, int Out)> next, List<(int In, int Out)> starts)
    {
        for (var y = 0; y < side - 1; y++)
        {
            for (var x = 0; x < side - 1; x++)
            {
                var first = y * side + x;
                ReadOnlySpan<int> corners = [first, first + 1, first + side + 1, first + side];
                for (var exit = 0; exit < 4; exit++)
                {
                    if (!Inside(corners[exit]) || Inside(corners[(exit + 1) % 4]))
                        continue;
                    var entry = (exit + 2) % 4;
                    while (!Inside(corners[entry]))
                        entry = (entry + 1) % 4;
                    var link = (corners[exit], corners[(exit + 1) % 4]);
                    next[link] = (corners[entry], corners[(entry + 3) % 4]);
                    starts.Add(link);
                }
            }
        }

        using var path = new SKPathBuilder();
        foreach (var start in starts)
        {
            if (!next.TryGetValue(start, out var link))
                continue;
            path.MoveTo(Vec2.Lerp(Crossing(start), Crossing(link), 0.5f).ToSkia());
            for (; next.Remove(link, out var after); link = after)
                path.QuadTo(Crossing(link).ToSkia(), Vec2.Lerp(Crossing(link), Crossing(after), 0.5f).ToSkia());
            path.Close();
        }
        return path.Detach();
    }

    private Vec2 PointOf(int index) => origin + new Vec2(index % side, index / side) / SamplesPerCell;

    private bool Inside(int index) => values[index] > 0 && (index + 1) % side > 1 && index >= side && index < values.Length - side;

    private Vec2 Crossing((int In, int Out) link) =>
        Vec2.Lerp(PointOf(link.In), PointOf(link.Out), Maths.InverseLerp(values[link.In], MathF.Min(0, values[link.Out]), 0));

    private void SmearInto(LandField result, int stride)
    {
        for (var i = 0; i < values.Length; i++)
            result.values[i] = (values[Math.Max(i - stride, 0)] + 2 * values[i] + values[Math.Min(i + stride, values.Length - 1)]) / 4;
    }
}
