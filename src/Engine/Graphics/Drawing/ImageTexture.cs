using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>A texture whose pixels are made once, in memory, and never change.</summary>
internal sealed class ImageTexture(SKImage image) : Texture
{
    private protected override SKImage Snapshot() => image;
}
