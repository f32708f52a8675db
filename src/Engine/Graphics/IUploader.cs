using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Something with pictures that the graphics device should hold before they are first shown, as copying them up in the frame
/// that first shows them would make that frame late.
/// </summary>
public interface IUploader
{
    /// <summary>Draws a few of its pictures, each shrunk to a point, onto the device; false once it has nothing more to give.</summary>
    /// <param name="device">A canvas of one pixel on the device, to be drawn on only here.</param>
    bool Upload(SKCanvas device);
}
