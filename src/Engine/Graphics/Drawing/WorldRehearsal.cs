using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>
/// One of each kind of draw that a camera's view is made of, on a canvas of any device: triangle batches of every blend with a
/// texture and without, the land's opaque copies, images drawn whole, stretched and faded over what lies below, the night's
/// multiply by its light, a clip and a line of text. A device that
/// has drawn them into a picture of its own has compiled the shaders that drawing the world into such a picture takes.
/// </summary>
internal static class WorldRehearsal
{
    /// <summary>A software OpenGL samples a texture whose sides are powers of two with code of its own, and atlas pages are.</summary>
    private static readonly int[] Sides = [8, 9];

    /// <summary>With <paramref name="dayOnly"/>, only the land's copies and the batches, which a world by day cannot do without.</summary>
    public static void Draw(SKCanvas canvas, bool dayOnly)
    {
        foreach (var side in Sides)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(SKColors.White.WithAlpha(200));
            using var texture = new ImageTexture(SKImage.FromBitmap(bitmap));
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(texture.Image!, SKRect.Create(0, 2 * side, side, side), SKSamplingOptions.Default, paint);
            canvas.DrawImage(texture.Image!, SKRect.Create(side, 2 * side, 2 * side, 2 * side), SkiaConversions.Smooth, paint);
            DrawBatches(canvas, texture, side);
            if (dayOnly)
                continue;
            DrawingRehearsal.DrawPlainImages(canvas, texture.Image!);
            DrawNight(canvas, side, paint);
        }
    }

    private static void DrawBatches(SKCanvas canvas, Texture texture, int side)
    {
        var width = canvas.DeviceClipBounds.Width;
        using var batch = new TriangleBatch { Canvas = canvas };
        var drawn = 0;
        foreach (var blend in Enum.GetValues<Blend>())
        {
            foreach (var from in (Texture?[])[texture, null])
            {
                var at = new Vec2(drawn++ * side % width, side);
                var first = batch.Reserve(from, blend, 4, new(side / 2f, side / 2f));
                batch.Vertex(at, SKColors.Red, new(0, 0));
                batch.Vertex(at + new Vec2(side, 0), SKColors.Green, new(side, 0));
                batch.Vertex(at + new Vec2(side, side), SKColors.Blue, new(side, side));
                batch.Vertex(at + new Vec2(0, side), SKColors.White.WithAlpha(128), new(0, side));
                batch.Quad(first, first + 1, first + 2, first + 3);
                batch.Flush();
            }
        }
    }

    /// <summary>The night's multiply by its light, gathered on the device, plain and lifted, and a line of text under a clip.</summary>
    private static void DrawNight(SKCanvas canvas, int side, SKPaint paint)
    {
        var area = canvas.DeviceClipBounds;
        var whole = SKRect.Create(area.Width, area.Height);
        using var lights = new RenderTarget(side, side);
        lights.Begin(canvas.Context).Clear(SKColors.White.WithAlpha(200));

        using var lift = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(100), SKBlendMode.SrcOver);
        paint.Reset();
        paint.BlendMode = SKBlendMode.Modulate;
        lights.DrawOver(canvas, whole, SKSamplingOptions.Default, paint);
        paint.ColorFilter = lift;
        lights.DrawOver(canvas, whole, SKSamplingOptions.Default, paint);

        paint.Reset();
        using var font = new SKFont(SKTypeface.Default, side);
        using var text = SKTextBlob.Create("Ag", font);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 4 * side, 4 * side, 2 * side));
        if (text != null)
            canvas.DrawText(text, 0, 5 * side, paint);
        canvas.Restore();
    }
}
