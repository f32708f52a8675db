using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>A texture that a camera draws into. It takes no memory until then.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    private SKSurface? surface;
    private GRRecordingContext? context;

    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);

    public override void Dispose()
    {
        base.Dispose();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>The canvas to draw the next picture on, living on the same device as the one it will be shown on.</summary>
    internal SKCanvas Begin(GRRecordingContext? device)
    {
        Invalidate();
        if (surface == null || device != context)
        {
            surface?.Dispose();
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (surface, context) = (device == null ? SKSurface.Create(info) : SKSurface.Create(device, budgeted: true, info), device);
        }
        return surface.Canvas;
    }

    private protected override SKImage? Snapshot() => surface?.Snapshot();
}
