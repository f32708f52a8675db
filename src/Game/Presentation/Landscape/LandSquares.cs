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

    /// <summary>The squares written on the renderer's page while it is lent to these, by their slot there.</summary>
    private readonly Dictionary<(int X, int Y), int> slots = [];
    private SquarePage? page;

    /// <summary>What the camera showed when the page was last lent, and that view grown by what is painted ahead.</summary>
    private Rect shown, ahead;

    /// <summary>A view is expected and these have not yet held the page.</summary>
    private bool expected;

    /// <summary>What the first view showed. A retry begins there, so it is never let go.</summary>
    private Rect? opening;

    public LandArt Art => art;

    /// <summary>The side of a square's picture in pixels.</summary>
    public int PictureSide => art.PictureSide(Side);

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

    /// <summary>How many of the squares asked for are painted, or have failed.</summary>
    public int Finished => squares.Values.Count(static square => square.Picture.IsCompleted);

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

    /// <summary>Every square of the area has been asked for and is painted, or has failed.</summary>
    public bool Painted(Rect area)
    {
        var (low, high) = Span(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (!squares.TryGetValue((x, y), out var square) || !square.Picture.IsCompleted)
                    return false;
            }
        }
        return true;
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
                if (slots.Remove((x, y), out var slot) && page?.Holder == this)
                    page.Give(slot);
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
        page?.Release(this);
        page = null;
    }

    /// <summary>
    /// Takes the renderer's page for these squares, for a camera showing <paramref name="view"/> on <paramref name="device"/>, and
    /// hands back the slots of squares that have gone far from it; null where the page cannot serve. What another map left on the
    /// page is forgotten, and its slots written over.
    /// </summary>
    public SquarePage? Hold(SquarePage? lent, GRRecordingContext? device, Rect view, Rect grown)
    {
        if (lent == null || device == null || device.Handle != lent.Device)
            return null;
        if (lent.Holder != this || lent.Side != PictureSide)
        {
            lent.Lend(this, PictureSide);
            slots.Clear();
        }
        (page, shown, ahead, expected) = (lent, view, grown, false);
        lent.Use();
        foreach (var (key, slot) in slots)
        {
            if (!Within(ahead, key) && slots.Remove(key))
                lent.Give(slot);
        }
        return lent;
    }

    /// <summary>Where the square lies on the page; false where it is not there.</summary>
    public bool OnPage(int x, int y, out SKRect place)
    {
        place = default;
        if (page?.Holder != this || !slots.TryGetValue((x, y), out var slot))
            return false;
        place = page.PlaceOf(slot);
        return true;
    }

    /// <summary>
    /// Where the camera will open, before these squares are first drawn, so that those it shows can be written onto a page that
    /// no one draws from.
    /// </summary>
    public void Expect(Rect view, Rect grown) => (shown, ahead, expected) = (view, grown, true);

    /// <summary>
    /// Hands at most <paramref name="most"/> painted squares to the device, onto <paramref name="lent"/> where these hold it or
    /// expect a view while it is idle; false once all are painted and there.
    /// </summary>
    public bool Upload(SKCanvas device, SquarePage? lent, int most)
    {
        if (expected && page?.Holder != this && lent is { Idle: true } && device.Context?.Handle == lent.Device)
        {
            lent.Lend(this, PictureSide);
            (page, expected) = (lent, false);
            slots.Clear();
        }
        if (page?.Holder == this && device.Context?.Handle == page.Device)
        {
            most = OntoPage(page, ahead, OntoPage(page, shown, most, steal: true), steal: false);
            if (most == 0)
                return true;
        }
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
            device.DrawImage(square.Picture.Result, SKRect.Create(1, 1), SKSamplingOptions.Default);
            uploaded.Add(key);
        }
        return painting;
    }

    /// <summary>
    /// Writes painted squares of the area onto free slots, at most <paramref name="most"/>, and says how many more it may write.
    /// With <paramref name="steal"/>, a square with no free slot takes one from a square out of view.
    /// </summary>
    private int OntoPage(SquarePage onto, Rect area, int most, bool steal)
    {
        var (low, high) = Span(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if (most == 0)
                    return 0;
                if (slots.ContainsKey((x, y)) || !squares.TryGetValue((x, y), out var square) || !square.Picture.IsCompletedSuccessfully)
                    continue;
                var picture = square.Picture.Result;
                if (picture.Width != onto.Side || picture.Height != onto.Side)
                    return most;
                if (!onto.TryTake(out var slot) && !(steal && TryTakeOutOfView(out slot)))
                    return most;
                onto.Write(slot, picture);
                slots[(x, y)] = slot;
                uploaded.Add((x, y));
                most--;
            }
        }
        return most;
    }

    private bool TryTakeOutOfView(out int slot)
    {
        foreach (var (key, held) in slots)
        {
            if (!Within(shown, key) && slots.Remove(key))
            {
                slot = held;
                return true;
            }
        }
        slot = 0;
        return false;
    }

    private static bool Within(Rect area, (int X, int Y) key)
    {
        var (low, high) = Span(area);
        return key.X >= low.X && key.X <= high.X && key.Y >= low.Y && key.Y <= high.Y;
    }

    private static (int X, int Y) KeyAt(Vec2 point) => ((int)MathF.Floor(point.X / Side), (int)MathF.Floor(point.Y / Side));

    private static void Free(Square square) =>
        square.Picture.ContinueWith(static painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    /// <summary>
    /// A square's painter also finds its glimmers: looking through its cells for them took the game's thread a millisecond or
    /// more a square on a busy machine, 30 ms for the twenty that a map opens on, in the frame that foresaw it.
    /// </summary>
    private Square Begin(int column, int row)
    {
        var glimmers = new Glimmering();
        return new(WorkAside.Run(() =>
        {
            // Told here, once: the square is then laid in the ground's colour, and nobody asks for its picture.
            try
            {
                glimmers.Specks = Glimmers(column, row);
                return look.Paint(AreaOf(column, row), map, art);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                throw;
            }
        }), glimmers);
    }

    /// <summary>The specks of the square that glimmer, each with its phase.</summary>
    private (Scatter.Speck Speck, float Phase)[] Glimmers(int column, int row)
    {
        var glimmering = new List<(Scatter.Speck Speck, float Phase)>();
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

    /// <summary>Found by the square's painter before its picture is done, and read only once it is.</summary>
    public sealed class Glimmering
    {
        public (Scatter.Speck Speck, float Phase)[] Specks { get; set; } = [];
    }

    public readonly record struct Square(Task<SKImage> Picture, Glimmering Found)
    {
        /// <summary>The square's glimmers, once its picture is done.</summary>
        public (Scatter.Speck Speck, float Phase)[] Glimmers => Found.Specks;
    }
}
