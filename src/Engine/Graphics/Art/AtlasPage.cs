using SkiaSharp;

namespace Engine.Graphics.Art;

/// <summary>One texture shared by many sprites, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int width, int height) : Texture
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int shelvedHeight;

    /// <summary>Copies the image in and says where; null when there is no room.</summary>
    public SKRect? TryAdd(SKImage image)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= image.Height && shelf.Height <= image.Height * 3 / 2 + 8 && shelf.Used + image.Width <= width);
        if (index < 0)
        {
            if (shelvedHeight + image.Height > height || image.Width > width)
                return null;
            index = shelves.Count;
            shelves.Add((shelvedHeight, image.Height, 0));
            shelvedHeight += image.Height;
        }

        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + image.Width);
        Invalidate();
        surface.Canvas.DrawImage(image, used, top, SKSamplingOptions.Default);
        return SKRect.Create(used, top, image.Width, image.Height);
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    private protected override SKImage Snapshot() => surface.Snapshot();
}

/// <summary>A sprite's place in the atlas.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Pixels">Its image on the page.</param>
/// <param name="Extent">What that image covers, in world units about the pivot.</param>
internal sealed record AtlasEntry(AtlasPage Page, SKRect Pixels, Rect Extent)
{
    public SKPoint TexelAt(Vec2 local) => new(
        Pixels.Left + (local.X - Extent.Left) / Extent.Width * Pixels.Width,
        Pixels.Top + (Extent.Top - local.Y) / Extent.Height * Pixels.Height);
}
