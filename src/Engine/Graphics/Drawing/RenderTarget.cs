using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>A texture that a camera draws into. It takes no memory until then.</summary>
public sealed class RenderTarget(int width, int height) : Texture
{
    private SKSurface? surface;
    private IWrittenPicture? written;

    /// <summary>The pixels of a picture written in memory.</summary>
    private SKPixmap? memory;
    private GRRecordingContext? context;

    public int Width { get; private set; } = Math.Max(1, width);
    public int Height { get; private set; } = Math.Max(1, height);

    /// <summary>
    /// Drawn once a picture is shown, for the next one (<see cref="Renderer.DrawAhead"/>), so that no picture reads what it has
    /// just drawn: on a software OpenGL that read makes the picture wait for the target. Where a picture is shown as soon as it is
    /// drawn, the target is a picture behind.
    /// </summary>
    public bool ShowsLastFrame { get; init; }

    /// <summary>
    /// Written whole from the processor's memory rather than drawn on: its camera's lamps are gathered there
    /// (<see cref="LampLight"/>), which costs the game's thread less than a pass of a software driver.
    /// </summary>
    public bool Gathered { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        surface?.Dispose();
        written?.Dispose();
        memory?.Dispose();
        (surface, written, memory) = (null, null, null);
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

    /// <summary>
    /// Takes <paramref name="pixels"/>, premultiplied RGBA in rows <paramref name="stride"/> texels apart, as its picture: on
    /// <paramref name="device"/> as one of <paramref name="pictures"/>, or in memory where there is neither.
    /// </summary>
    internal void Write(GRRecordingContext? device, IWrittenPictures? pictures, ReadOnlySpan<uint> pixels, int stride)
    {
        Invalidate();
        if (device != context)
            Dispose();
        context = device;
        if (device != null && pictures != null && (written ??= pictures.Make(Width, Height)) is { } picture)
        {
            picture.Write(pixels, stride);
            return;
        }
        if (surface == null)
        {
            surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            memory = surface.PeekPixels();
        }
        var into = MemoryMarshal.Cast<byte, uint>(memory!.GetPixelSpan());
        var rowLength = memory.RowBytes / sizeof(uint);
        for (var row = 0; row < Height; row++)
            pixels.Slice(row * stride, Width).CopyTo(into.Slice(row * rowLength, Width));
    }

    /// <summary>It has a picture on <paramref name="device"/> to show.</summary>
    internal bool HasPicture(GRRecordingContext? device) => (surface != null || written != null) && device == context;

    /// <summary>
    /// Straight from the surface, which keeps a picture of its own of what it holds: taking one here would cost an object to
    /// collect in every frame that the target is drawn.
    /// </summary>
    internal override bool DrawOver(SKCanvas canvas, SKRect place, SKSamplingOptions sampling, SKPaint paint)
    {
        if (written == null && surface == null)
            return false;
        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Width, place.Height / Height);
        if (written != null)
            canvas.DrawImage(written.Image, 0, 0, sampling, paint);
        else
            surface!.Draw(canvas, 0, 0, sampling, paint);
        canvas.Restore();
        return true;
    }

    /// <summary>A picture written on the device lends no image to be let go of: it is drawn only whole.</summary>
    private protected override SKImage? Snapshot() => written == null ? surface?.Snapshot() : null;
}
