using System.Numerics;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// Draws trees of elements, parents before children and siblings in order, and lends them one paint. Pictures are gathered
/// into one batch until something else is drawn or the clip changes: on a software OpenGL each draw costs far more than its pixels.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    /// <summary>Fainter than this leaves no mark.</summary>
    private const float Invisible = 0.5f / 255;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly TriangleBatch batch = new() { InDevicePixels = true };
    private readonly SpriteAtlas atlas = Runtime.Get<SpriteAtlas>();
    private int canvasTurns;

    /// <summary>Batches of pictures and turns at the bare canvas since the counts were reset.</summary>
    public int DrawCalls => batch.Draws + canvasTurns;

    /// <param name="canvas">Set up to take world coordinates, y up.</param>
    /// <param name="root">The top of the tree.</param>
    public void Draw(SKCanvas canvas, Entity root)
    {
        batch.Canvas = canvas;
        Draw(canvas, root, 1);
        batch.Flush();
    }

    /// <summary>Lays the sprite's box over a rectangle of the canvas's present space, y down, nine-sliced if it has a border.</summary>
    /// <param name="cut">Only what falls inside this rectangle is drawn.</param>
    public void Sprite(SKCanvas canvas, Sprite sprite, SKRect area, Color color, float borderScale, SKRect? cut = null) =>
        atlas.Draw(batch, canvas, sprite, area, color, borderScale, cut);

    public SKPaint Solid(Color color)
    {
        (paint.Color, paint.Style) = (color.Argb, SKPaintStyle.Fill);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (color.Argb, SKPaintStyle.Stroke, width);
        return paint;
    }

    public void ResetCounts() => (batch.Draws, canvasTurns) = (0, 0);

    public void Dispose()
    {
        paint.Dispose();
        batch.Dispose();
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private void Draw(SKCanvas canvas, Entity entity, float opacity)
    {
        UiMask? mask = null;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case UiGroup { IsLive: true } group: opacity *= Maths.Clamp01(group.Alpha); break;
                case UiControl { IsLive: true } control: opacity *= control.Opacity; break;
                case UiMask { IsLive: true } live: mask = live; break;
            }
        }

        if (opacity < Invisible)
            return;

        if (entity.Get<UiGraphic>() is { IsLive: true } graphic && graphic.Alpha * opacity >= Invisible)
        {
            // What goes to the canvas itself is drawn in turn, under the clip it was given.
            var alone = !graphic.Batches;
            if (alone)
                batch.Flush();
            canvas.Save();
            canvas.Concat(ToSkia(entity.ToWorldPlane));
            graphic.Draw(canvas, this, opacity);
            if (alone)
            {
                var drawn = batch.Draws;
                batch.Flush();
                canvasTurns += batch.Draws == drawn ? 1 : 0;
            }
            canvas.Restore();
        }

        if (mask?.UiRect.WorldRect is { } clip)
        {
            batch.Flush();
            canvas.Save();
            canvas.ClipRect(new SKRect(clip.Left, clip.Bottom, clip.Right, clip.Top));
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active)
                Draw(canvas, entity.Children[i], opacity);
        }

        if (mask != null)
        {
            batch.Flush();
            canvas.Restore();
        }
    }
}
