using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Something drawn over the finished world, such as the interface.</summary>
public interface IOverlay
{
    /// <param name="canvas">In screen pixels, y down.</param>
    void Draw(SKCanvas canvas);
}
