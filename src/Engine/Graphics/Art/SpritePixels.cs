using SkiaSharp;

namespace Engine.Graphics.Art;

/// <summary>A sprite as an image of its own.</summary>
/// <param name="Image">The drawing with its ink, its shadow and a clear rim.</param>
/// <param name="Source">Where the sprite's box lies in the image, in pixels.</param>
/// <param name="Extent">What the whole image covers, in SVG units about the pivot, y down.</param>
public sealed record SpritePixels(SKImage Image, SKRect Source, SKRect Extent)
{
    /// <summary>
    /// What the image covered as it was drawn, before its clear rim was trimmed: the box with the whole rim, across which a
    /// part of the picture, such as a fan or a band of light, is measured, so that trimming does not move it.
    /// </summary>
    public SKRect Frame { get; init; } = Extent;

    /// <summary>
    /// The part of <see cref="Extent"/> that a quad has to cover to show the whole picture, in the same units. Half a pixel
    /// beyond the painted pixels, a filter reads clear pixels only, so a quad that reached further would lay only clear pixels
    /// there, each costing a rasteriser as much as any other.
    /// </summary>
    public SKRect Drawn { get; init; } = Extent;

    /// <summary>The sprite at a resolution of the caller's choice. The caller disposes the image.</summary>
    public static SpritePixels Of(Sprite sprite, float pixelsPerCell, bool asShadow = false) =>
        sprite.Drawing.Rasterise(pixelsPerCell / Sprite.UnitsPerCell, asShadow);
}
