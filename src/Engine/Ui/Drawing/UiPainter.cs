using System.Numerics;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// Draws trees of elements, parents before children and siblings in order, and lends them one paint. Pictures are gathered
/// into one batch until something else is drawn or the clip changes: on a software OpenGL each draw costs far more than its pixels.
/// Text waits until the end of the tree, so that the pictures about it stay in one batch, unless a picture or anything else
/// drawn on its own comes over it first; then the batch so far and the texts that wait are drawn.
/// </summary>
internal sealed class UiPainter : IDisposable
{
    /// <summary>Fainter than this leaves no mark.</summary>
    private const float Invisible = 0.5f / 255;

    /// <summary>Pixels beyond its rectangle that a picture may reach: an ink edge, a soft rim.</summary>
    private const float EdgeRoom = 8;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly TriangleBatch batch = new() { InDevicePixels = true };
    private readonly SpriteAtlas atlas = Runtime.Get<SpriteAtlas>();
    private readonly List<Waiting> waiting = [];

    private int canvasTurns;

    /// <summary>Batches of pictures and turns at the bare canvas since the counts were reset.</summary>
    public int DrawCalls => batch.Draws + canvasTurns;

    /// <summary>Pictures drawn since the counts were reset, a nine-sliced one counting once.</summary>
    public int Sprites { get; private set; }

    /// <summary>The pixels that those pictures covered.</summary>
    public double Pixels { get; private set; }

    /// <param name="canvas">Set up to take world coordinates, y up.</param>
    /// <param name="root">The top of the tree.</param>
    public void Draw(SKCanvas canvas, Entity root)
    {
        batch.Canvas = canvas;
        Draw(canvas, root, 1);
        DrawWaiting(canvas);
    }

    /// <summary>Lays the sprite's box over a rectangle of the canvas's present space, y down, nine-sliced if it has a border.</summary>
    /// <param name="cut">Only what falls inside this rectangle is drawn.</param>
    public void Sprite(SKCanvas canvas, Sprite sprite, SKRect area, Color color, float borderScale, SKRect? cut = null)
    {
        Sprites++;
        var covered = canvas.TotalMatrix.MapRect(cut is { } within ? SKRect.Intersect(area, within) : area);
        Pixels += covered.Width * covered.Height;
        atlas.Draw(batch, canvas, sprite, area, color, borderScale, cut);
    }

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

    public void ResetCounts() => (batch.Draws, canvasTurns, Sprites, Pixels) = (0, 0, 0, 0);

    public void Dispose()
    {
        paint.Dispose();
        batch.Dispose();
    }

    /// <summary>Puts a text off, with the place and the clip it would have been drawn with.</summary>
    private void Wait(SKCanvas canvas, UiText text, Rect bounds, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        var reach = matrix.MapRect(new SKRect(bounds.Left, bounds.Bottom, bounds.Right, bounds.Top));
        waiting.Add(new(text, matrix, canvas.DeviceClipBounds, opacity, reach));
    }

    /// <summary>Whether the entity's rectangle, with a little room for its edges, meets a text that waits.</summary>
    private bool Touches(SKCanvas canvas, Entity entity)
    {
        if (entity.Get<UiMeshEffect>() != null)
            return true;
        var rect = entity.UiRect.Rect;
        var reach = canvas.TotalMatrix.MapRect(new SKRect(rect.Left, rect.Bottom, rect.Right, rect.Top));
        reach.Inflate(EdgeRoom, EdgeRoom);
        foreach (var text in waiting)
        {
            if (reach.IntersectsWith(text.Reach))
                return true;
        }
        return false;
    }

    /// <summary>Draws the batch so far, then the texts that wait, in their order.</summary>
    private void DrawWaiting(SKCanvas canvas)
    {
        batch.Flush();
        foreach (var (text, matrix, clip, opacity, _) in waiting)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip);
            canvas.SetMatrix(matrix);
            text.Draw(canvas, this, opacity);
            canvas.Restore();
            canvasTurns++;
        }
        waiting.Clear();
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
            canvas.Save();
            canvas.Concat(ToSkia(entity.ToWorldPlane));
            if (graphic is UiText { DrawnBounds: { } bounds } text && canvas.IsClipRect)
            {
                Wait(canvas, text, bounds, opacity);
            }
            else
            {
                if (alone || (waiting.Count > 0 && Touches(canvas, entity)))
                    DrawWaiting(canvas);
                graphic.Draw(canvas, this, opacity);
                if (alone)
                {
                    var drawn = batch.Draws;
                    batch.Flush();
                    canvasTurns += batch.Draws == drawn ? 1 : 0;
                }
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

    /// <summary>A text put off, with where it reaches in the canvas's device pixels.</summary>
    internal readonly record struct Waiting(UiText Text, SKMatrix Matrix, SKRectI Clip, float Opacity, SKRect Reach);
}
