/*
 * Makes OpenGL textures that are filled from memory by direct driver calls and drawn through Skia
 * without a copy between. Make allots the texture and wraps it in an image; the Picture it returns
 * uploads pixels on each Write and deletes the texture on Dispose. Skia remembers the driver's
 * state, so the direct calls that change it are followed by ResetContext, naming what changed. The
 * window's context must be current on the calling thread throughout.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Textures of the window's OpenGL that the game's thread writes whole, drawn by Skia as images it borrows.</summary>
internal sealed unsafe class GlPictures(GRContext skia) : IWrittenPictures
{
    /// <summary>
    /// A field, because the nested Picture reaches it through its GlPictures, which a constructor
    /// parameter would not allow.
    /// </summary>
    private readonly GRContext skia = skia;

    private const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    private const uint UnpackAlignment = 0x0CF5, UnpackRowLength = 0x0CF2;

    private readonly delegate* unmanaged<int, uint*, void> makeTextures =
        (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures");
    private readonly delegate* unmanaged<int, uint*, void> dropTextures =
        (delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glDeleteTextures");
    private readonly delegate* unmanaged<uint, uint, void> bind =
        (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> allot =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexImage2D");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> copyUp =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)SDL_GL_GetProcAddress("glTexSubImage2D");
    private readonly delegate* unmanaged<uint, int, void> unpack =
        (delegate* unmanaged<uint, int, void>)SDL_GL_GetProcAddress("glPixelStorei");

    public IWrittenPicture? Make(int width, int height)
    {
        // One missing function is enough to make no picture, so a Picture can call them without
        // checking.
        if (makeTextures == null || dropTextures == null || bind == null || allot == null || copyUp == null || unpack == null)
            return null;
        uint name;
        makeTextures(1, &name);
        if (name == 0)
            return null;
        bind(Texture2D, name);
        // Null pixels allot the storage only; what it holds is undefined until the first Write.
        allot(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        skia.ResetContext(GRGlBackendState.TextureBinding);
        var texture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        // The image only borrows the texture, so deleting it stays with this class: in
        // Picture.Dispose, or just below when Skia makes no image.
        if (SKImage.FromTexture(skia, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is { } image)
            return new Picture(this, name, width, height, image);
        dropTextures(1, &name);
        return null;
    }

    private sealed class Picture(GlPictures gl, uint name, int width, int height, SKImage image) : IWrittenPicture
    {
        public SKImage Image => image;

        /// <summary>
        /// Replaces the whole picture. Each texel is four bytes in the order red, green, blue,
        /// alpha, with colour premultiplied, so on a little-endian machine 0xFF0000FF is opaque
        /// red.
        /// </summary>
        public void Write(ReadOnlySpan<uint> pixels, int stride)
        {
            // The last row may end at the width: 100 by 50 in rows of 128 needs 128 * 49 + 100 =
            // 6372 texels.
            if (stride < width || pixels.Length < stride * (height - 1) + width)
                throw new ArgumentException($"{pixels.Length} texels in rows of {stride} do not fill a picture of {width} by {height}.");
            gl.bind(Texture2D, name);
            gl.unpack(UnpackAlignment, 4);
            gl.unpack(UnpackRowLength, stride);
            // The driver copies the texels during the call, so they need to stay pinned no longer.
            fixed (uint* first = pixels)
                gl.copyUp(Texture2D, 0, 0, 0, width, height, Rgba, UnsignedByte, first);
            // Back to the default, where rows are as long as the picture is wide.
            gl.unpack(UnpackRowLength, 0);
            gl.skia.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        }

        public void Dispose()
        {
            // The image goes first, since it refers to the texture deleted after it.
            image.Dispose();
            var texture = name;
            gl.dropTextures(1, &texture);
        }
    }
}
