using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>
/// Draws once each kind of thing that pictures are made of: batches of triangles in each blend, with a texture and without,
/// under plain, turned and cut clips; fills; images whole, stretched, faded, tinted and tiled; text. A software OpenGL compiles
/// a program for each the first time it is drawn, which is what the first frames with a picture waited for.
/// </summary>
internal static class DrawingRehearsal
{
    private const int Size = 64;

    // Skia masks a large cut with a picture of its own and a small one otherwise: the ring of the logo is this large.
    private const int LargeCut = 340;

    public static void Draw(SKCanvas canvas)
    {
        using var pixels = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Canvas.Clear(SKColors.White);
        using var image = pixels.Snapshot();
        using var shape = SKImage.Create(new SKImageInfo(Size, Size, SKColorType.Alpha8, SKAlphaType.Premul));
        using var texture = new ImageTexture(image);
        using var world = new TriangleBatch { Canvas = canvas };
        using var onScreen = new TriangleBatch { Canvas = canvas, InDevicePixels = true };
        using var paint = new SKPaint { Color = SKColors.Gray };
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, SKMatrix.CreateScale(0.5f, 0.5f));
        using var tiled = new SKPaint { Shader = tiles };
        using var clamped = new SKPaint { Shader = texture.Shader };
        using var modulate = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        using var lift = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(100), SKBlendMode.SrcOver);
        using var tinted = new SKPaint();

        canvas.Save();
        foreach (var view in new[] { SKMatrix.Identity, SKMatrix.CreateScaleTranslation(2, -2, 10, Size * 2) })
        {
            canvas.SetMatrix(view);
            foreach (var batch in new[] { world, onScreen })
            {
                foreach (var (drawn, blend) in new (Texture?, Blend)[]
                         { (texture, Blend.Normal), (texture, Blend.Add), (texture, Blend.Silhouette), (null, Blend.Normal), (null, Blend.Add) })
                    Quad(batch, drawn, blend, Size);
            }
            canvas.DrawRect(0, 0, Size, Size, paint);
            foreach (var filter in new[] { modulate, lift })
            {
                foreach (var alpha in new byte[] { 255, 128 })
                {
                    (tinted.ColorFilter, tinted.Color) = (filter, SKColors.White.WithAlpha(alpha));
                    canvas.DrawImage(image, SKRect.Create(Size, Size), SkiaConversions.Smooth, tinted);
                    canvas.DrawImage(image, SKRect.Create(2, 2, Size / 2f, Size / 2f), SKRect.Create(Size, Size), SkiaConversions.Smooth, tinted);
                }
            }
            canvas.DrawImage(image, SKRect.Create(1, 1), SKSamplingOptions.Default);
            canvas.DrawImage(image, SKRect.Create(Size * 2, Size * 2), SkiaConversions.Smooth);
        }
        canvas.ResetMatrix();

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(image, SKRect.Create(Size * 1.5f, Size * 1.5f), SkiaConversions.Smooth, faded);
        canvas.DrawImage(image, SKRect.Create(1, 1, Size / 2f, Size / 2f), SKRect.Create(Size, Size), SkiaConversions.Smooth, faded);
        canvas.DrawImage(shape, SKRect.Create(Size, Size), SkiaConversions.Smooth, paint);
        canvas.DrawRect(0, 0, Size, Size, tiled);
        canvas.DrawRect(0, 0, Size, Size, clamped);
        tiled.Color = clamped.Color = faded.Color;
        canvas.DrawRect(0, 0, Size, Size, clamped);
        canvas.DrawRect(0, 0, Size, Size, tiled);

        foreach (var size in new[] { Size, LargeCut })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size / 2f, size / 2f);
            builder.ArcTo(SKRect.Create(-size, -size, size * 3, size * 3), -90, 200, false);
            using var wedge = builder.Detach();
            canvas.Save();
            canvas.ClipPath(wedge, antialias: true);
            Quad(world, texture, Blend.Normal, size);
            Quad(onScreen, texture, Blend.Normal, size);
            canvas.DrawRect(0, 0, size, size, paint);
            canvas.Restore();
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
