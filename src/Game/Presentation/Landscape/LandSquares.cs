using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>
/// The squares of one map that have been painted, or are being painted off the main thread, in one look at one resolution.
/// </summary>
internal sealed class LandSquares(LandLook look, CharMap grid, LandArt art)
{
    public const int Side = 6;

    /// <summary>The side of the page on the device that the squares are copied onto, in pixels.</summary>
    private const int PageSide = 4096;

    private readonly LandMap map = new(grid);
    private readonly Dictionary<(int X, int Y), Square> squares = [];
    private readonly HashSet<(int X, int Y)> uploaded = [];
    private readonly List<(Scatter.Speck Speck, float Phase)> glimmering = [];

    /// <summary>
    /// The squares copied onto the page, by the place they take there; a software OpenGL draws many squares from one picture
    /// in one pass at little more than the cost of their pixels, but each picture drawn on its own costs nearly as much again.
    /// </summary>
    private readonly Dictionary<(int X, int Y), int> slots = [];
    private readonly Stack<int> freeSlots = [];
    private SKSurface? page;
    private SKImage? pageImage;
    private nint pageDevice;
    private (int Width, int Height, int Across) pageSlot;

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

    /// <summary>Every square asked for is on the device, or has none to go there.</summary>
    public bool AllUploaded => uploaded.Count == squares.Count;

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
                if (slots.Remove((x, y), out var slot))
                    freeSlots.Push(slot);
            }
        }
    }

    public void Clear()
    {
        foreach (var square in squares.Values)
            Free(square);
        squares.Clear();
        uploaded.Clear();
        slots.Clear();
        freeSlots.Clear();
        pageImage?.Dispose();
        page?.Dispose();
        (pageImage, page, pageDevice) = (null, null, 0);
    }

    /// <summary>
    /// The page that square's pixels were copied onto on <paramref name="device"/>, and where they lie on it; false where it
    /// has no place there.
    /// </summary>
    public bool OnPage(int x, int y, nint device, out SKImage image, out SKRect place)
    {
        (image, place) = (null!, default);
        if (page == null || device != pageDevice || !slots.TryGetValue((x, y), out var slot))
            return false;
        image = pageImage ??= page.Snapshot();
        place = Slot(slot);
        return true;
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
                if (square.Picture.IsCompleted)
                    uploaded.Add(key);
                continue;
            }
            if (most-- == 0)
                return true;
            Copy(key, square.Picture.Result, device);
            uploaded.Add(key);
        }
        return painting;
    }

    /// <summary>
    /// Onto the page where it has room, else into a texture of its own. Any picture taken of the page before is let go first,
    /// as drawing on a page that a picture still shares would copy the whole page.
    /// </summary>
    private void Copy((int X, int Y) key, SKImage picture, SKCanvas device)
    {
        if (page == null && device.Context is { } context && picture.Width <= PageSide && picture.Height <= PageSide)
        {
            page = SKSurface.Create(context, budgeted: true, new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul));
            pageDevice = context.Handle;
            var (across, down) = (PageSide / picture.Width, PageSide / picture.Height);
            for (var free = across * down - 1; free >= 0; free--)
                freeSlots.Push(free);
            pageSlot = (picture.Width, picture.Height, across);
        }
        if (page == null || picture.Width != pageSlot.Width || picture.Height != pageSlot.Height || !freeSlots.TryPop(out var slot))
        {
            device.DrawImage(picture, SKRect.Create(1, 1), SKSamplingOptions.Default);
            return;
        }

        pageImage?.Dispose();
        pageImage = null;
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        page.Canvas.DrawImage(picture, Slot(slot), SKSamplingOptions.Default, copy);
        slots[key] = slot;
    }

    private SKRect Slot(int slot) =>
        SKRect.Create(slot % pageSlot.Across * pageSlot.Width, slot / pageSlot.Across * pageSlot.Height, pageSlot.Width, pageSlot.Height);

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
