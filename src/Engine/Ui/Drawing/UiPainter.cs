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
    internal const float Invisible = 0.5f / 255;

    /// <summary>Pixels beyond its rectangle that a picture may reach: an ink edge, a soft rim.</summary>
    private const float EdgeRoom = 8;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly TriangleBatch batch = new() { InDevicePixels = true };
    private readonly SpriteAtlas atlas = Runtime.Get<SpriteAtlas>();
    private readonly List<Waiting> waiting = [];
    private readonly SKPaint laying = new();

    private int canvasTurns;

    /// <summary>The still tree being drawn into its picture; the stills inside it are drawn as they are.</summary>
    private UiStill? baking;

    /// <summary>
    /// A veil that the trees are drawn up to, or from: with <see cref="beneath"/>, what comes before it and not the veil; without,
    /// the veil and what comes after it. <see cref="veilReached"/> once it has come in the trees' order.
    /// </summary>
    private Entity? veil;
    private bool beneath, veilReached;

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

    /// <summary>
    /// Has the trees drawn next, in their order, drawn only up to <paramref name="at"/> with <paramref name="upTo"/>, else only
    /// from it on; null draws them whole again.
    /// </summary>
    public void DrawAround(Entity? at, bool upTo) => (veil, beneath, veilReached) = (at, upTo, false);

    /// <summary>
    /// Lays a picture of the screen drawn elsewhere, such as what lies beneath a veil, over the whole of the canvas.
    /// </summary>
    public void LayScreen(SKCanvas canvas, RenderTarget picture)
    {
        DrawWaiting(canvas);
        canvas.Save();
        canvas.ResetMatrix();
        laying.BlendMode = SKBlendMode.SrcOver;
        var place = SKRect.Create(picture.Width, picture.Height);
        picture.DrawOver(canvas, place, SKSamplingOptions.Default, laying);
        canvas.Restore();
        canvasTurns++;
        Sprites++;
        Pixels += place.Width * (double)place.Height;
    }

    public void Dispose()
    {
        paint.Dispose();
        laying.Dispose();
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
        if (entity == veil && !veilReached)
        {
            veilReached = true;
            if (beneath)
                return;
        }
        if (beneath && veilReached)
            return;

        UiMask? mask = null;
        UiStill? still = null;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case UiGroup { IsLive: true } group: opacity *= Maths.Clamp01(group.Alpha); break;
                case UiControl { IsLive: true } control: opacity *= control.Opacity; break;
                case UiMask { IsLive: true } live: mask = live; break;
                case UiStill { IsLive: true } live: still = live; break;
            }
        }

        if (opacity < Invisible)
            return;
        if (still != null && baking == null && opacity >= 1 && !Passing && Lay(canvas, entity, still, mask))
            return;
        DrawTree(canvas, entity, opacity, mask);
    }

    /// <summary>Drawing only from a veil on, and it has not come yet: what comes before it is passed over.</summary>
    private bool Passing => veil != null && !beneath && !veilReached;

    /// <summary>Draws the entity's own graphic, then its children within its mask.</summary>
    private void DrawTree(SKCanvas canvas, Entity entity, float opacity, UiMask? mask)
    {
        if (!Passing && entity.Get<UiGraphic>() is { IsLive: true } graphic && graphic.Alpha * opacity >= Invisible)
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

    /// <summary>
    /// Lays the still tree's picture, drawing it first if the tree or the canvas looks different from when it was last drawn.
    /// The picture has the canvas's own pixel grid, so that it lays exactly what the tree would have drawn there.
    /// </summary>
    /// <returns>
    /// False where the tree is to be drawn as it is: it has changed since the last picture, or something in it reworks its shape
    /// as it likes.
    /// </returns>
    private bool Lay(SKCanvas canvas, Entity entity, UiStill still, UiMask? mask)
    {
        var toDevice = canvas.TotalMatrix;
        var look = new HashCode();
        look.Add(toDevice);
        var reach = SKRect.Empty;
        if (!canvas.IsClipRect || !Describe(entity, toDevice, ref look, ref reach))
            return false;
        reach.Inflate(EdgeRoom, EdgeRoom);
        if (mask?.UiRect.WorldRect is { } clip)
            reach.Intersect(toDevice.MapRect(new SKRect(clip.Left, clip.Bottom, clip.Right, clip.Top)));
        var place = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), canvas.DeviceClipBounds);
        if (place.IsEmpty)
            return true;
        look.Add(place);

        var (now, device) = (look.ToHashCode(), canvas.Context);
        var picture = still.Picture ??= new RenderTarget(place.Width, place.Height);
        var drawAgain = now != still.Look || !picture.HasPicture(device);

        // A tree that has just changed may well go on changing, as a panel slides: it is drawn as it is until it holds still
        // for a picture, rather than drawn into its picture in every frame of the move.
        if (drawAgain && now != still.Seen)
        {
            still.Seen = now;
            return false;
        }

        // The picture goes to the canvas itself, over whatever came before it.
        DrawWaiting(canvas);
        if (drawAgain)
        {
            picture.Resize(place.Width, place.Height);
            var into = picture.Begin(device);
            into.Clear(SKColors.Transparent);
            into.ResetMatrix();
            into.Translate(-place.Left, -place.Top);
            into.Concat(toDevice);
            (baking, batch.Canvas) = (still, into);
            DrawTree(into, entity, 1, mask);
            DrawWaiting(into);
            (baking, batch.Canvas) = (null, canvas);
            still.Look = now;
            still.Drawn++;
        }

        canvas.Save();
        canvas.ResetMatrix();
        laying.BlendMode = still.Opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        picture.DrawOver(canvas, place, SKSamplingOptions.Default, laying);
        canvas.Restore();
        canvasTurns++;
        Sprites++;
        Pixels += place.Width * (double)place.Height;
        return true;
    }

    /// <summary>
    /// Adds what the tree looks like to a hash, and where its graphics reach to a rectangle of device pixels. Only what is
    /// shown counts, as the painter would draw it.
    /// </summary>
    /// <returns>False if something in it reworks its shape as it likes, such as a mesh effect.</returns>
    private static bool Describe(Entity entity, SKMatrix toDevice, ref HashCode look, ref SKRect reach)
    {
        look.Add(entity);
        look.Add(entity.ToWorldPlane);
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case UiMeshEffect { IsLive: true }:
                    return false;
                case UiGroup { IsLive: true } group:
                    look.Add(group.Alpha);
                    break;
                case UiControl { IsLive: true } control:
                    look.Add(control.Opacity);
                    break;
                case UiMask { IsLive: true } mask:
                    look.Add(mask.UiRect.WorldRect);
                    break;
                case UiGraphic { IsLive: true } graphic:
                    if (!graphic.AddLook(ref look, out var rect))
                        return false;
                    var drawn = toDevice.PreConcat(ToSkia(entity.ToWorldPlane)).MapRect(new SKRect(rect.Left, rect.Bottom, rect.Right, rect.Top));
                    reach = reach.IsEmpty ? drawn : SKRect.Union(reach, drawn);
                    break;
            }
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active && !Describe(entity.Children[i], toDevice, ref look, ref reach))
                return false;
        }
        look.Add(entity.Children.Count);
        return true;
    }

    /// <summary>A text put off, with where it reaches in the canvas's device pixels.</summary>
    internal readonly record struct Waiting(UiText Text, SKMatrix Matrix, SKRectI Clip, float Opacity, SKRect Reach);
}
