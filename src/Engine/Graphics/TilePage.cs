using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// One picture on the graphics device cut into equal square tiles, lent to one holder at a time. A software OpenGL draws many
/// tiles of one picture in one pass at little more than the cost of their pixels, where each picture drawn on its own costs
/// nearly as much again. Making and clearing a picture this large takes a frame's time on such a device, so it is made once, as
/// the window opens, and never cleared again: a tile is only ever written whole and opaque.
/// </summary>
public sealed class TilePage : IDisposable
{
    /// <summary>No side longer than this, so that a very large display does not hold a page the size of four screens.</summary>
    private const int LongestSide = 4096;

    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Stack<int> free = [];
    private readonly int width, height;
    private SKImage? picture;
    private int across;

    private TilePage(SKSurface surface, nint device, int width, int height) =>
        (this.surface, Device, this.width, this.height) = (surface, device, width, height);

    /// <summary>The device the page lives on, by its handle.</summary>
    public nint Device { get; }

    /// <summary>Who the tiles are lent to; null while no one holds them.</summary>
    public object? Holder { get; private set; }

    /// <summary>The side of a tile in pixels, as the holder asked.</summary>
    public int Side { get; private set; }

    /// <summary>What the page shows now, to draw tiles from; taken again after a tile is written.</summary>
    public SKImage Picture => picture ??= surface.Snapshot();

    /// <summary>
    /// Twice the largest view each way: every tile that view touches, and a ring of those about to come into it, for tiles up
    /// to half the view's height. Null where the device has no room for it.
    /// </summary>
    /// <param name="window">The window's own canvas: the page is drawn from once on a speck of it, so that the driver compiles
    /// that drawing now rather than in the first frame that shows tiles.</param>
    public static TilePage? Make(SKCanvas window, int viewWidth, int viewHeight)
    {
        if (window.Context is not { } device || viewWidth <= 0 || viewHeight <= 0)
            return null;
        var (width, height) = (Math.Min(2 * viewWidth, LongestSide), Math.Min(2 * viewHeight, LongestSide));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(device, budgeted: true, info) is not { } surface)
            return null;
        var page = new TilePage(surface, device.Handle, width, height);
        page.Rehearse(window);
        return page;
    }

    /// <summary>Lends every tile to <paramref name="holder"/>, for pictures of <paramref name="side"/> pixels; what the tiles held is forgotten.</summary>
    public void Lend(object holder, int side)
    {
        (Holder, Side) = (holder, side);
        across = side <= 0 || side > height ? 0 : width / side;
        free.Clear();
        for (var tile = across * (height / Math.Max(side, 1)) - 1; tile >= 0; tile--)
            free.Push(tile);
    }

    /// <summary>Lent to no one, if <paramref name="holder"/> held it.</summary>
    public void Release(object holder)
    {
        if (Holder == holder)
            (Holder, Side, across) = (null, 0, 0);
        if (Holder == null)
            free.Clear();
    }

    public bool TryTake(out int tile) => free.TryPop(out tile);

    public void Give(int tile) => free.Push(tile);

    /// <summary>Where the tile lies on the page, in pixels.</summary>
    public SKRect PlaceOf(int tile) => SKRect.Create(tile % across * Side, tile / across * Side, Side, Side);

    /// <summary>
    /// Writes <paramref name="image"/>, which must be <see cref="Side"/> pixels square, over the tile. The picture taken of the page
    /// is let go first, as drawing on a page that a picture still shares would copy the whole page.
    /// </summary>
    public void Write(int tile, SKImage image)
    {
        picture?.Dispose();
        picture = null;
        surface.Canvas.DrawImage(image, PlaceOf(tile), SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface.Dispose();
        copy.Dispose();
    }

    /// <summary>A tile written from an image and drawn to the window in one draw, as the land is.</summary>
    private void Rehearse(SKCanvas window)
    {
        const int side = 8;
        using var pixels = SKImage.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Opaque));
        if (pixels == null)
            return;
        Lend(this, side);
        Write(0, pixels);
        window.Save();
        window.ClipRect(SKRect.Create(1, 1));
        window.DrawAtlas(Picture, [PlaceOf(0)], [new SKRotationScaleMatrix(1, 0, 0, 0)], SKSamplingOptions.Default, copy);
        window.Restore();
        Release(this);
    }
}
