using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Something drawn over the finished world, such as the interface.</summary>
public interface IOverlay
{
    /// <param name="canvas">In screen pixels, y down.</param>
    void Draw(SKCanvas canvas);

    /// <summary>
    /// Draws, once a picture is shown, what the next one reads, so that the driver has it rasterised by then (see
    /// <see cref="Renderer.DrawAhead"/>). Answers whether anything was drawn.
    /// </summary>
    bool DrawAhead(GRRecordingContext? device) => false;

    /// <summary>
    /// The overlay draws over the whole screen, opaque, what stands for the world in the next picture on the device given, such
    /// as a picture it keeps of it, so that no camera need be drawn beneath it.
    /// </summary>
    bool HidesWorld(GRRecordingContext? device) => false;

    /// <summary>The overlay covers the whole screen opaque, as a fade's black does, so that nothing beneath it is seen.</summary>
    bool CoversScreen => false;

    /// <summary>A cover is on its way over a picture still seen, as a fade's black falling is.</summary>
    bool CoverFalling => false;
}
