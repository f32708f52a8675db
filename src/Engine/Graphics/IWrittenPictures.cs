using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Makes pictures on the graphics device that the game's thread writes whole from the processor's memory, for what is worked
/// out there faster than a pass of a software driver draws it.
/// </summary>
public interface IWrittenPictures
{
    /// <summary>A picture of the size given, in premultiplied RGBA; null where the device cannot hold one.</summary>
    IWrittenPicture? Make(int width, int height);
}

/// <summary>A picture on the graphics device, written whole from the processor's memory.</summary>
public interface IWrittenPicture : IDisposable
{
    /// <summary>The picture to draw from; it stays the picture's own.</summary>
    SKImage Image { get; }

    /// <summary>
    /// Copies <paramref name="pixels"/> up over all that the picture held: its rows top first, each <paramref name="stride"/>
    /// texels after the one before.
    /// </summary>
    void Write(ReadOnlySpan<uint> pixels, int stride);
}
