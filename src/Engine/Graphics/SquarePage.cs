using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// One picture on the graphics device cut into equal square slots, lent to one holder at a time. A software OpenGL draws many
/// slots of one picture in one pass at little more than the cost of their pixels, where each picture drawn on its own costs
/// nearly as much again. Making and clearing a picture this large takes a frame's time on such a device, so it is made once, as
/// the window opens, and never cleared again: a slot is only ever written whole and opaque.
/// </summary>
public sealed class SquarePage : IDisposable
{
    /// <summary>No side longer than this, so that a very large display does not hold a page the size of four screens.</summary>
    private const int LongestSide = 4096;

    private readonly SKSurface surface;
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Stack<int> free = [];
    private readonly int width, height;
    private SKImage? picture;
    private int across, usedAt;

    /// <summary>
    /// Longer than a fade, so that a land written onto the page as its scene comes in keeps it until its first picture, even
    /// when the next scene is announced before that; and longer than any run of pictures dropped while a holder is drawn.
    /// </summary>
    private const int IdleFrames = 120;

    private SquarePage(SKSurface surface, nint device, int width, int height) =>
        (this.surface, Device, this.width, this.height) = (surface, device, width, height);

    /// <summary>The device the page lives on, by its handle.</summary>
    public nint Device { get; }

    /// <summary>Who the slots are lent to; null while no one holds them.</summary>
    public object? Holder { get; private set; }

    /// <summary>
    /// No one has taken or drawn from the page for a while, so a holder to be can write onto it before it is first drawn: the
    /// land that a fade brings in then shows its first picture from the page, not a draw for each square.
    /// </summary>
    public bool Idle => Holder == null || Clock.Frame - usedAt > IdleFrames;

    /// <summary>The side of a slot in pixels, as the holder asked.</summary>
    public int Side { get; private set; }

    /// <summary>What the page shows now, to draw slots from; taken again after a slot is written.</summary>
    public SKImage Picture => picture ??= surface.Snapshot();

    /// <summary>
    /// Twice the largest view each way: room for every square that view touches and a ring of those about to come into it,
    /// for squares up to half the view's height. Null where the device has no room for it.
    /// </summary>
    /// <param name="window">The window's own canvas: the page is drawn from once on a speck of it, and on a picture, so that
    /// the driver compiles that drawing now rather than in the first frame that shows the page.</param>
    public static SquarePage? Make(SKCanvas window, int viewWidth, int viewHeight)
    {
        if (window.Context is not { } device || viewWidth <= 0 || viewHeight <= 0)
            return null;
        var (width, height) = (Math.Min(2 * viewWidth, LongestSide), Math.Min(2 * viewHeight, LongestSide));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(device, budgeted: true, info) is not { } surface)
            return null;
        var page = new SquarePage(surface, device.Handle, width, height);
        page.Rehearse(window);
        return page;
    }

    /// <summary>Lends every slot to <paramref name="holder"/>, for pictures of <paramref name="side"/> pixels; what the slots held is forgotten.</summary>
    public void Lend(object holder, int side)
    {
        (Holder, Side) = (holder, side);
        Use();
        across = side <= 0 || side > height ? 0 : width / side;
        free.Clear();
        for (var slot = across * (height / Math.Max(side, 1)) - 1; slot >= 0; slot--)
            free.Push(slot);
    }

    /// <summary>The holder takes the page, or draws from it, in this frame.</summary>
    public void Use() => usedAt = Clock.Frame;

    /// <summary>Lent to no one, if <paramref name="holder"/> held it.</summary>
    public void Release(object holder)
    {
        if (Holder == holder)
            (Holder, Side, across) = (null, 0, 0);
        if (Holder == null)
            free.Clear();
    }

    public bool TryTake(out int slot) => free.TryPop(out slot);

    public void Give(int slot) => free.Push(slot);

    /// <summary>Where the slot lies on the page, in pixels.</summary>
    public SKRect PlaceOf(int slot) => SKRect.Create(slot % across * Side, slot / across * Side, Side, Side);

    /// <summary>
    /// Writes <paramref name="image"/>, which must be <see cref="Side"/> pixels square, over the slot. The picture taken of the page
    /// is let go first, as drawing on a page that a picture still shares would copy the whole page.
    /// </summary>
    public void Write(int slot, SKImage image)
    {
        picture?.Dispose();
        picture = null;

        // Drawn as it is, the image would be copied up as a texture of its own, kept as long as the image lives though the page
        // holds its pixels; drawn through a stand-in that goes at once, the copy goes with it.
        using var pixels = image.PeekPixels();
        using var once = pixels == null ? null : SKImage.FromPixels(pixels);
        surface.Canvas.DrawImage(once ?? image, PlaceOf(slot), SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface.Dispose();
        copy.Dispose();
    }

    /// <summary>A slot written from an image and drawn in one draw, on the window and on a picture, as the land is.</summary>
    private void Rehearse(SKCanvas window)
    {
        const int side = 8;
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = SKImage.Create(info with { AlphaType = SKAlphaType.Opaque });
        using var aside = window.Context is { } device ? SKSurface.Create(device, budgeted: true, info) : null;
        if (pixels == null)
            return;
        Lend(this, side);
        Write(0, pixels);
        SKRect[] pieces = [PlaceOf(0)];
        SKRotationScaleMatrix[] placings = [new(1, 0, 0, 0)];
        foreach (var canvas in aside == null ? [window] : new[] { window, aside.Canvas })
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(1, 1));
            canvas.DrawAtlas(Picture, pieces, placings, SKSamplingOptions.Default, copy);
            canvas.Restore();
        }
        aside?.Flush();
        Release(this);
    }
}
