using SkiaSharp;

namespace Engine.Graphics.Art;

/// <summary>
/// One texture shared by many sprites, filled from the top along a skyline. On a graphics device the page lives there, so that
/// a sprite added to it is copied up alone: a page kept in memory would go up whole at the next draw from it, for every sprite
/// that a scene's first picture adds.
/// </summary>
public sealed class AtlasPage : Texture
{
    /// <summary>
    /// The side of the white square that plain shapes are drawn from, whose middle is white under any filter, and of the clear
    /// rim about it that keeps it from showing at the edges of its neighbours.
    /// </summary>
    private const int WhiteSide = 4, WhiteRim = 2;

    private readonly SKSurface surface;
    private readonly int width, height;
    private readonly bool withWhite;

    // Where the filled part ends below each stretch of the page, left to right; the stretches cover the whole width.
    private readonly List<(int Left, int Width, int Bottom)> skyline = [];

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="withWhite">Holds a white texel for plain shapes.</param>
    /// <param name="device">Where the page is drawn from; null for a picture drawn in memory.</param>
    public AtlasPage(int width, int height, bool withWhite, GRRecordingContext? device = null)
    {
        (this.width, this.height, this.withWhite) = (width, height, withWhite);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (device != null && SKSurface.Create(device, budgeted: true, info) is { } onDevice)
        {
            // Unlike memory, a device's new texture holds whatever was there before.
            (surface, OnDevice) = (onDevice, true);
            surface.Canvas.Clear(SKColors.Transparent);
        }
        else
        {
            surface = SKSurface.Create(info);
        }
        Begin();
    }

    /// <summary>A texel that is white, for drawing plain colours without leaving the page.</summary>
    public SKPoint White { get; private set; }

    public bool HasWhite { get; private set; }

    public int Width => width;

    /// <summary>
    /// Empties the page for other sprites. On a device this is far cheaper than a new page, whose texture a software OpenGL
    /// fills with zeroes on the game's thread as it is first drawn on.
    /// </summary>
    public void Reuse()
    {
        Invalidate();
        surface.Canvas.Clear(SKColors.Transparent);
        skyline.Clear();
        Begin();
    }

    private void Begin()
    {
        skyline.Add((0, width, 0));
        if (withWhite && Place(WhiteSide + 2 * WhiteRim, WhiteSide + 2 * WhiteRim) is { } place)
        {
            var white = SKRect.Inflate(place, -WhiteRim, -WhiteRim);
            using var paint = new SKPaint { Color = SKColors.White };
            surface.Canvas.DrawRect(white, paint);
            (White, HasWhite) = (new(white.MidX, white.MidY), true);
        }
    }

    internal override SKPoint? WhiteTexel => HasWhite ? White : null;

    public bool OnDevice { get; }

    /// <summary>Copies the image in and says where; null when there is no room.</summary>
    public SKRect? TryAdd(SKImage image)
    {
        if (Place(image.Width, image.Height) is not { } place)
            return null;
        Invalidate();

        // Drawn on the device, pixels are first copied up as a texture of their own, which the device keeps for as long as
        // the image lives, though the page now holds them: the pixels of the last scenes are kept, and so would be a copy of
        // each on the device. Drawn through a stand-in that goes at once, the copy goes with it.
        using var pixels = OnDevice ? image.PeekPixels() : null;
        using var once = pixels == null ? null : SKImage.FromPixels(pixels);
        surface.Canvas.DrawImage(once ?? image, place.Left, place.Top, SKSamplingOptions.Default);
        return place;
    }

    /// <summary>What the page holds now, read back from where it lives. Slow on a device, which must finish drawing it first.</summary>
    public SKBitmap ReadBack()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new SKBitmap(info);
        if (Image?.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0) != true)
            throw new InvalidOperationException("The page could not be read back.");
        return pixels;
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    private protected override SKImage Snapshot() => surface.Snapshot();

    /// <summary>Finds the highest place where the rectangle fits, takes it, and says where; null when it fits nowhere.</summary>
    private SKRect? Place(int wide, int high)
    {
        var (best, bestTop, bestWaste) = (-1, int.MaxValue, int.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
        {
            var left = skyline[i].Left;
            if (left + wide > width)
                break;
            var (top, waste) = (0, 0);
            for (var j = i; j < skyline.Count && skyline[j].Left < left + wide; j++)
                top = Math.Max(top, skyline[j].Bottom);
            for (var j = i; j < skyline.Count && skyline[j].Left < left + wide; j++)
                waste += (top - skyline[j].Bottom) * (Math.Min(skyline[j].Left + skyline[j].Width, left + wide) - Math.Max(skyline[j].Left, left));
            if (top + high <= height && (top < bestTop || (top == bestTop && waste < bestWaste)))
                (best, bestTop, bestWaste) = (i, top, waste);
        }
        if (best < 0)
            return null;

        var (start, end) = (skyline[best].Left, skyline[best].Left + wide);
        var rest = best;
        while (rest < skyline.Count && skyline[rest].Left + skyline[rest].Width <= end)
            rest++;
        if (rest < skyline.Count && skyline[rest].Left < end)
        {
            var cut = skyline[rest];
            skyline[rest] = (end, cut.Left + cut.Width - end, cut.Bottom);
        }
        skyline.RemoveRange(best, rest - best);
        skyline.Insert(best, (start, wide, bestTop + high));
        for (var i = Math.Min(best + 1, skyline.Count - 1); i > 0 && i >= best; i--)
        {
            if (skyline[i - 1].Bottom == skyline[i].Bottom)
            {
                skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
                skyline.RemoveAt(i);
            }
        }
        return SKRect.Create(start, bestTop, wide, high);
    }
}

/// <summary>A sprite's place in the atlas.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Pixels">Its image on the page.</param>
/// <param name="Extent">What that image covers, in world units about the pivot.</param>
/// <param name="Frame">What it covered before it was trimmed (<see cref="SpritePixels.Frame"/>), in world units about the pivot.</param>
/// <param name="Drawn">The part of the extent that shows anything (<see cref="SpritePixels.Drawn"/>), in world units about the pivot.</param>
internal sealed record AtlasEntry(AtlasPage Page, SKRect Pixels, Rect Extent, Rect Frame, Rect Drawn)
{
    public SKPoint TexelAt(Vec2 local) => new(
        Pixels.Left + (local.X - Extent.Left) / Extent.Width * Pixels.Width,
        Pixels.Top + (Extent.Top - local.Y) / Extent.Height * Pixels.Height);
}
