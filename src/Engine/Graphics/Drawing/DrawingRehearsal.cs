using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>
/// Draws once each kind of thing that pictures are made of: batches of triangles in each blend, with a texture, opaque or
/// not, and without, under plain, turned and cut clips; fills; images whole, stretched, faded, tinted, tiled and copied, their
/// sides powers of two or not; text; and pictures drawn into and laid. A software OpenGL compiles a program for each the first
/// time it is drawn, which is what the first frames with a picture waited for, and what a first launch, with nothing in the
/// driver's disk cache, met again many seconds in.
/// </summary>
internal static class DrawingRehearsal
{
    private const int Size = 64, UnevenSize = Size - 1;

    private static readonly SKMatrix[] Views = [SKMatrix.Identity, SKMatrix.CreateScaleTranslation(2, -2, 10, Size * 2)];

    public static void Draw(SKCanvas canvas)
    {
        using var pixels = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Canvas.Clear(SKColors.White);
        using var image = pixels.Snapshot();

        // A software OpenGL samples a texture whose sides are powers of two with code of its own. Atlas pages are, but the
        // land's squares and the pictures too large to share a page are not.
        using var uneven = image.Subset(SKRectI.Create(UnevenSize, UnevenSize));
        using var texture = new ImageTexture(image);
        using var unevenTexture = uneven == null ? null : new ImageTexture(uneven);

        // Skia lays a batch over an opaque picture, such as the land's, without blending, which the driver compiles apart.
        using var solid = Solid(Size);
        using var unevenSolid = Solid(UnevenSize);
        using var solidTexture = new ImageTexture(solid);
        using var unevenSolidTexture = new ImageTexture(unevenSolid);
        using var world = new TriangleBatch { Canvas = canvas };
        using var onScreen = new TriangleBatch { Canvas = canvas, InDevicePixels = true };
        using var paint = new SKPaint { Color = SKColors.Gray };

        canvas.Save();
        foreach (var view in Views)
        {
            canvas.SetMatrix(view);
            foreach (var batch in new[] { world, onScreen })
            {
                foreach (var (drawn, blend) in new (Texture?, Blend)[]
                         {
                             (texture, Blend.Normal), (texture, Blend.Add), (texture, Blend.Silhouette), (null, Blend.Normal), (null, Blend.Add),
                             (unevenTexture, Blend.Normal), (unevenTexture, Blend.Add), (unevenTexture, Blend.Silhouette),
                             (solidTexture, Blend.Normal), (solidTexture, Blend.Add), (solidTexture, Blend.Silhouette),
                             (unevenSolidTexture, Blend.Normal), (unevenSolidTexture, Blend.Add), (unevenSolidTexture, Blend.Silhouette),
                         })
                    Quad(batch, drawn, blend, Size);
            }
            canvas.DrawRect(0, 0, Size, Size, paint);
        }
        canvas.ResetMatrix();
        DrawImages(canvas, image, paint);
        if (uneven != null)
        {
            DrawPlainImages(canvas, uneven);
            // A picture too large to share a page is drawn on its own, tinted by its fade: the intro's first frame waited on it.
            DrawTinted(canvas, uneven);
        }
        FillPage(canvas.Context, image);
        if (uneven != null)
            DrawStills(canvas, image, uneven, world);
        ClearPart(canvas);
        CoverPart(canvas);

        // A round fill's cut, of three edges and of four, short of half way round and past it: Skia applies each in the draw's
        // shader, a program apiece.
        foreach (var sweep in new[] { 60f, 120f, 240f, 300f })
        {
            (SKPath? Path, SKRect Area, float Sweep) wedge = default;
            canvas.Save();
            UiImage.ClipToWedge(canvas, SKRect.Create(Size, Size), sweep, ref wedge);
            Quad(world, texture, Blend.Normal, Size);
            Quad(onScreen, texture, Blend.Normal, Size);
            canvas.DrawRect(0, 0, Size, Size, paint);
            canvas.Restore();
            wedge.Path?.Dispose();
        }

        foreach (var turn in new[] { 0f, 10f })
        {
            canvas.Save();
            canvas.RotateDegrees(turn);
            canvas.ClipRect(SKRect.Create(0.5f, 0.5f, Size / 2.3f, Size), antialias: true);
            Quad(world, texture, Blend.Normal, Size);
            Quad(onScreen, texture, Blend.Normal, Size);
            canvas.DrawRect(0, 0, Size, Size, paint);
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 0, Size / 2, Size));
        Quad(world, texture, Blend.Normal, Size);
        Quad(onScreen, texture, Blend.Normal, Size);
        canvas.Restore();

        using (var text = Runtime.Get<Fonts>().Shape("Ag", Size / 2))
        {
            text.Draw(canvas, 0, Size, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2);
            text.Draw(canvas, 0, Size, paint);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Makes a picture on the device and copies images of every kind of side into it, as an atlas page is filled: what the
    /// driver compiles to draw on a picture differs from what it compiles to draw on the window.
    /// </summary>
    private static void FillPage(GRRecordingContext? device, SKImage image)
    {
        if (device == null)
            return;
        using var page = SKSurface.Create(device, budgeted: true, new SKImageInfo(Size * 2, Size * 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (page == null)
            return;
        using var white = new SKPaint { Color = SKColors.White };
        page.Canvas.Clear(SKColors.Transparent);
        page.Canvas.DrawRect(SKRect.Create(2, 2), white);
        foreach (var (wide, high) in new[] { (Size, Size), (UnevenSize, UnevenSize), (Size, UnevenSize), (UnevenSize, Size) })
        {
            using var piece = image.Subset(SKRectI.Create(wide, high));
            if (piece != null)
                page.Canvas.DrawImage(piece, 1, 1, SKSamplingOptions.Default);
        }
        page.Flush();
    }

    /// <summary>A picture that Skia knows to be opaque, as the land's are.</summary>
    private static SKImage Solid(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.Gray);
        return surface.Snapshot();
    }

    /// <summary>
    /// Draws into pictures of their own, as a still interface or a veil's picture is drawn, images plain, faded, tinted and
    /// tiled, fills, a batch and text, and lays the pictures on the canvas with blending and without: what the driver compiles
    /// for a draw on a picture differs from a draw on the window, and the menu's backdrop first holds still long after it opens.
    /// </summary>
    private static void DrawStills(SKCanvas canvas, SKImage image, SKImage uneven, TriangleBatch batch)
    {
        using var laying = new SKPaint();
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        using var before = new RenderTarget(Size, Size);
        before.Begin(canvas.Context).Clear(SKColors.White);
        foreach (var side in new[] { Size, UnevenSize })
        {
            using var still = new RenderTarget(side, side);
            var into = still.Begin(canvas.Context);
            into.Clear(SKColors.Transparent);
            laying.BlendMode = SKBlendMode.SrcOver;
            DrawImages(into, image, laying);
            DrawImages(into, uneven, laying);

            // A picture drawn elsewhere and laid in this one, plain and faded, as a film's frame is.
            before.DrawOver(into, SKRect.Create(side, side), SKSamplingOptions.Default, laying);
            before.DrawOver(into, SKRect.Create(side, side), SKSamplingOptions.Default, faded);
            before.DrawOver(into, SKRect.Create(side * 1.5f, side * 1.5f), SkiaConversions.Smooth, faded);
            ClearPart(into);
            FillRects(into);
            var onCanvas = batch.Canvas;
            batch.Canvas = into;
            Quad(batch, null, Blend.Normal, Size);
            batch.Canvas = onCanvas;
            using (var text = Runtime.Get<Fonts>().Shape("Ag", Size / 2))
                text.Draw(into, 0, Size, laying);
            foreach (var blend in new[] { SKBlendMode.Src, SKBlendMode.SrcOver })
            {
                laying.BlendMode = blend;
                still.DrawOver(canvas, SKRect.Create(side, side), SKSamplingOptions.Default, laying);
            }
        }
    }

    /// <summary>
    /// Rectangles of one colour, opaque and faded, on whole pixels and off them, as an interface's fills are drawn: Skia
    /// smooths the edges of one off them with its vertices' colours, and the driver compiles that apart for a picture drawn
    /// into, which the chapter panel's first still met.
    /// </summary>
    private static void FillRects(SKCanvas canvas)
    {
        using var fill = new SKPaint { IsAntialias = true };
        foreach (var alpha in new byte[] { 255, 128 })
        {
            fill.Color = SKColors.Gray.WithAlpha(alpha);
            canvas.DrawRect(SKRect.Create(2, 2, Size / 2f, Size / 2f), fill);
            canvas.DrawRect(SKRect.Create(2.5f, 2.5f, Size / 2.3f, Size / 2.3f), fill);
        }
    }

    /// <summary>
    /// A clear of part of a picture, as the land's colour is laid where a square is not painted yet. Without it, a level's
    /// first batch laid on the window without blending, many seconds in, still waited on the driver in a first launch.
    /// </summary>
    private static void ClearPart(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(1, 1, Size / 2f, Size / 2f));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    /// <summary>
    /// A large part of the window copied over in one opaque colour, as the land's colour is laid where a square is not
    /// painted yet. Skia makes that, and not a small one, a clear of the part, which the driver draws with programs of its
    /// own: a map's first pictures in a first launch waited 50-90 ms on them.
    /// </summary>
    private static void CoverPart(SKCanvas canvas)
    {
        var window = canvas.DeviceClipBounds;
        using var copied = new SKPaint { Color = SKColors.Gray, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRect.Create(1, 1, window.Width / 2, window.Height / 2), copied);
    }

    /// <summary>An image tinted, tiled and masked, and as <see cref="DrawPlainImages"/> draws it.</summary>
    private static void DrawImages(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        var size = image.Width;
        using var shape = SKImage.Create(new SKImageInfo(size, size, SKColorType.Alpha8, SKAlphaType.Premul));
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, SKMatrix.CreateScale(0.5f, 0.5f));
        using var tiled = new SKPaint { Shader = tiles };
        using var clamp = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);
        using var clamped = new SKPaint { Shader = clamp };
        DrawTinted(canvas, image);
        DrawPlainImages(canvas, image);
        canvas.DrawImage(shape, SKRect.Create(size, size), SkiaConversions.Smooth, paint);
        canvas.DrawRect(0, 0, size, size, tiled);
        canvas.DrawRect(0, 0, size, size, clamped);
        tiled.Color = clamped.Color = faded.Color;
        canvas.DrawRect(0, 0, size, size, clamped);
        canvas.DrawRect(0, 0, size, size, tiled);
    }

    /// <summary>An image whole and in part through a tint and a lift, opaque and faded, in each view.</summary>
    private static void DrawTinted(SKCanvas canvas, SKImage image)
    {
        var size = image.Width;
        using var modulate = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        using var lift = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(100), SKBlendMode.SrcOver);
        using var tinted = new SKPaint();

        canvas.Save();
        foreach (var view in Views)
        {
            canvas.SetMatrix(view);
            foreach (var filter in new[] { modulate, lift })
            {
                foreach (var alpha in new byte[] { 255, 128 })
                {
                    (tinted.ColorFilter, tinted.Color) = (filter, SKColors.White.WithAlpha(alpha));
                    canvas.DrawImage(image, SKRect.Create(size, size), SkiaConversions.Smooth, tinted);
                    canvas.DrawImage(image, SKRect.Create(2, 2, size / 2f, size / 2f), SKRect.Create(size, size), SkiaConversions.Smooth, tinted);
                }
            }
        }
        canvas.Restore();
    }

    /// <summary>An image whole, stretched, faded and copied over what lies below, as the land is, in each view.</summary>
    internal static void DrawPlainImages(SKCanvas canvas, SKImage image)
    {
        var size = image.Width;
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        using var copied = new SKPaint { Color = SKColors.White, BlendMode = SKBlendMode.Src };
        canvas.Save();
        foreach (var view in Views)
        {
            canvas.SetMatrix(view);
            canvas.DrawImage(image, SKRect.Create(1, 1), SKSamplingOptions.Default);
            canvas.DrawImage(image, SKRect.Create(size * 2, size * 2), SkiaConversions.Smooth);
        }
        canvas.Restore();

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(image, SKRect.Create(size * 1.5f, size * 1.5f), SkiaConversions.Smooth, faded);
        canvas.DrawImage(image, SKRect.Create(1, 1, size / 2f, size / 2f), SKRect.Create(size, size), SkiaConversions.Smooth, faded);
        canvas.DrawImage(image, SKRect.Create(size, size), SKSamplingOptions.Default, copied);
        canvas.DrawImage(image, SKRect.Create(size * 1.5f, size * 1.5f), SkiaConversions.Smooth, copied);
    }

    private static void Quad(TriangleBatch batch, Texture? texture, Blend blend, float size)
    {
        var first = batch.Reserve(texture, blend, 4, new SKPoint(Size / 2f, Size / 2f));
        batch.Vertex(new Vec2(0, 0), SKColors.White, new SKPoint(0, 0));
        batch.Vertex(new Vec2(size, 0), SKColors.White, new SKPoint(Size, 0));
        batch.Vertex(new Vec2(size, size), SKColors.White, new SKPoint(Size, Size));
        batch.Vertex(new Vec2(0, size), SKColors.White, new SKPoint(0, Size));
        batch.Quad(first, first + 1, first + 2, first + 3);
        batch.Flush();
    }
}
