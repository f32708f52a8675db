/*
 * Draws the renderer's picture into a bitmap of the screen's size and can write that as a PNG
 * file.
 */
using SkiaSharp;

namespace Engine.Hosting;

/// <summary>Pictures of the frame, drawn on the CPU so that they need no window.</summary>
public static class Snapshot
{
    public static SKBitmap Take()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The surface draws straight into the bitmap's own pixels, so nothing is copied back.
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Runtime.Get<Renderer>().Draw(surface.Canvas);
        return bitmap;
    }

    public static void SavePng(string path)
    {
        using var bitmap = Take();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
