using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>A texture whose pixels are made once, in memory, and never change.</summary>
/// <param name="white">A texel of it that is white under any filter, if it has one.</param>
internal sealed class ImageTexture(SKImage image, SKPoint? white = null) : Texture
{
    internal override SKPoint? WhiteTexel => white;

    private protected override SKImage Snapshot() => image;
}
