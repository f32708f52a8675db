using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>
/// The squares of one map that have been painted, or are being painted off the main thread, in one look at one resolution.
/// </summary>
internal sealed class LandSquares(LandLook look, CharMap grid, LandArt art)
{
    public const int Side = 6;

    private readonly LandMap map = new(grid);
    private readonly Dictionary<(int X, int Y), Square> squares = [];
    private readonly HashSet<(int X, int Y)> uploaded = [];
    private readonly List<(Scatter.Speck Speck, float Phase)> glimmering = [];

    /// <summary>What the first view showed. A retry begins there, so it is never let go.</summary>
    private Rect? opening;

    public LandArt Art => art;

    /// <summary>How many squares have been set to be painted, again or not.</summary>
    public int Begun { get; private set; }

    public Square this[int x, int y] => squares[(x, y)];

    public static Rect AreaOf(int x, int y) => new(x * Side, y * Side, Side, Side);

    public static ((int X, int Y) Low, (int X, int Y) High) Span(Rect area) => (KeyAt(area.Min), KeyAt(area.Max));

    /// <summary>How many squares cover an area.</summary>
    public static int Count(Rect area)
    {
        var (low, high) = Span(area);
        return (high.X - low.X + 1) * (high.Y - low.Y + 1);
    }

    /// <summary>Every square asked for is painted, or has failed.</summary>
    public bool AllPainted
    {
        get
        {
            foreach (var square in squares.Values)
            {
                if (!square.Picture.IsCompleted)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Every square of the area has been asked for.</summary>
    public bool Holds(Rect area)
    {
        var (low, high) = Span(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (!squares.ContainsKey((x, y)))
                    return false;
            }
        }
        return true;
    }

    public bool Show(LandLook thatLook, CharMap thatGrid) => look == thatLook && grid == thatGrid;

    public void Request(Rect area)
    {
        opening ??= area;
        var (low, high) = Span(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (!squares.ContainsKey((x, y)))
                {
                    squares[(x, y)] = Begin(x, y);
                    Begun++;
                }
            }
        }
    }

    public void KeepOnly(Rect area)
    {
        foreach (var (x, y) in squares.Keys)
        {
            if (!area.Overlaps(AreaOf(x, y)) && opening?.Overlaps(AreaOf(x, y)) != true && squares.Remove((x, y), out var square))
            {
                Free(square);
                uploaded.Remove((x, y));
            }
        }
    }

    public void Clear()
    {
        foreach (var square in squares.Values)
            Free(square);
        squares.Clear();
        uploaded.Clear();
    }

    /// <summary>Hands at most <paramref name="most"/> painted squares to the device; false once all are painted and there.</summary>
    public bool Upload(SKCanvas device, int most)
    {
        var painting = false;
        foreach (var (key, square) in squares)
        {
            if (uploaded.Contains(key))
                continue;
            if (!square.Picture.IsCompletedSuccessfully)
            {
                painting |= !square.Picture.IsCompleted;
                continue;
            }
            if (most-- == 0)
                return true;
            device.DrawImage(square.Picture.Result, SKRect.Create(1, 1), SKSamplingOptions.Default);
            uploaded.Add(key);
        }
        return painting;
    }

    private static (int X, int Y) KeyAt(Vec2 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));

    private static void Free(Square square) =>
        square.Picture.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private Square Begin(int column, int row) => new(Task.Run(() => look.Paint(AreaOf(column, row), map, art)), Glimmers(column, row));

    /// <summary>The specks of the square that glimmer, each with its phase.</summary>
    private (Scatter.Speck Speck, float Phase)[] Glimmers(int column, int row)
    {
        // In loops over a list kept for it, as a square begins while the camera moves.
        glimmering.Clear();
        for (var layer = 0; layer < look.glimmers.Count; layer++)
        {
            for (var cell = 0; cell < Side * Side; cell++)
            {
                var (x, y) = (column * Side + cell % Side, row * Side + cell / Side);
                if (look.glimmers[layer].At(map, x, y, ~layer) is { } speck)
                    glimmering.Add((speck, LandNoise.Hash(x, y, layer) * MathF.Tau));
            }
        }
        return [.. glimmering];
    }

    public readonly record struct Square(Task<SKImage> Picture, (Scatter.Speck Speck, float Phase)[] Glimmers);
}
