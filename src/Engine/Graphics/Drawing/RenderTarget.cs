using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>A texture that a camera draws into. It takes no memory until then.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    private SKSurface? surface;
    private GRRecordingContext? context;

    public int Width { get; private set; } = Math.Max(1, width);
    public int Height { get; private set; } = Math.Max(1, height);

    /// <summary>
    /// Drawn once a picture is shown, for the next one (<see cref="Renderer.DrawAhead"/>), so that no picture reads what it has
    /// just drawn: on a software OpenGL that read makes the picture wait for the target. Where a picture is shown as soon as it is
    /// drawn, the target is a picture behind.
    /// </summary>
    public bool ShowsLastFrame { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Takes another size, letting go of what was drawn at the old one.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height))
            return;
        Dispose();
        (Width, Height) = (width, height);
    }

    /// <summary>The canvas to draw the next picture on, living on the same device as the one it will be shown on.</summary>
    internal SKCanvas Begin(GRRecordingContext? device)
    {
        Invalidate();
        if (device != context)
        {
            surface?.Dispose();
            (surface, context) = (null, device);
        }
        if (surface == null)
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = device == null ? SKSurface.Create(info) : SKSurface.Create(device, budgeted: true, info);
        }
        return surface.Canvas;
    }

    /// <summary>It has a picture on <paramref name="device"/> to show.</summary>
    internal bool HasPicture(GRRecordingContext? device) => surface != null && device == context;

    /// <summary>
    /// Straight from the surface, which keeps a picture of its own of what it holds: taking one here would cost an object to
    /// collect in every frame that the target is drawn.
    /// </summary>
    internal override bool DrawOver(SKCanvas canvas, SKRect place, SKSamplingOptions sampling, SKPaint paint)
    {
        if (surface is not { } shown)
            return false;
        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Width, place.Height / Height);
        shown.Draw(canvas, 0, 0, sampling, paint);
        canvas.Restore();
        return true;
    }

    private protected override SKImage? Snapshot() => surface?.Snapshot();
}
