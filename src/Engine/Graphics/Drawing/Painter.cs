using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>What a <see cref="Visual"/> draws with. It applies the visual's colour and material and batches across visuals.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>The light is fixed, so shadows fall the same way however a thing is turned.</summary>
    private static readonly Matrix3x2 ShadowFall = Matrix3x2.CreateTranslation(0.06f, -0.09f);

    private static readonly Color ShadowColor = new(0.08f, 0.07f, 0.12f, 0.42f);

    private readonly TriangleBatch batch = new();
    private readonly SKPaint brush = new();
    private readonly SpriteAtlas atlas = Runtime.Get<SpriteAtlas>();
    private Matrix3x2 toPixels;
    private Color tint;
    private float flash, arc;
    private Blend blend;
    private int restorePoint, canvasTurns;

    /// <summary>The part of the world in the picture.</summary>
    public Rect View { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Batches of triangles and turns at the bare canvas since the counts were reset.</summary>
    internal int DrawCalls => batch.Draws + canvasTurns;

    /// <summary>Sprites and their shadows drawn since the counts were reset.</summary>
    internal int Sprites { get; private set; }

    /// <summary>The pixels that those sprites' pictures covered, their clear rims included, as a rasteriser fills them.</summary>
    internal double Pixels { get; private set; }

    public void Sprite(Sprite sprite, in Matrix3x2 toWorld, Color color)
    {
        color *= tint;
        if (color.A <= 0)
            return;
        var entry = atlas.Entry(sprite);
        var matrix = toWorld * toPixels;
        Sprites++;
        Pixels += Covered(entry.Drawn, matrix);
        if (arc < 360)
            Fan(entry, matrix, color.ToSkia());
        else
            Patch(entry, entry.Drawn, entry.Drawn, matrix, color.ToSkia(), blend);
        if (flash > 0)
            Patch(entry, entry.Drawn, entry.Drawn, matrix, Color.White.WithAlpha(flash * color.A).ToSkia(), Blend.Silhouette);
    }

    /// <summary>The sprite's soft drop shadow.</summary>
    public void Shadow(Sprite sprite, in Matrix3x2 toWorld, float strength = 1)
    {
        var entry = atlas.Entry(sprite, asShadow: true);
        var color = ShadowColor.WithAlpha(ShadowColor.A * strength * tint.A);
        var matrix = toWorld * ShadowFall * toPixels;
        Sprites++;
        Pixels += Covered(entry.Drawn, matrix);
        Patch(entry, entry.Drawn, entry.Drawn, matrix, color.ToSkia(), Blend.Normal);
    }

    /// <summary>The sprite at another size about its pivot, with its border kept as drawn.</summary>
    public void Sliced(Sprite sprite, Vec2 size, in Matrix3x2 toWorld, Color color)
    {
        var entry = atlas.Entry(sprite);
        var (box, rim, border) = (sprite.Bounds, entry.Extent, sprite.Border);
        const float unit = Art.Sprite.UnitsPerCell;
        var stretch = new Vec2(size.X / box.Width, size.Y / box.Height);
        var (low, high) = (box.Min * stretch - box.Min, box.Max * stretch - box.Max);
        ReadOnlySpan<float> xs = [rim.Left, box.Left + border.Left / unit, box.Right - border.Right / unit, rim.Right];
        ReadOnlySpan<float> ys = [rim.Bottom, box.Bottom + border.Bottom / unit, box.Top - border.Top / unit, rim.Top];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = Rect.Between(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
                var target = Rect.Between(source.Min + Shift(x, y), source.Max + Shift(x + 1, y + 1));
                Patch(entry, source, target, toWorld * toPixels, (color * tint).ToSkia(), blend);
            }
        }

        Vec2 Shift(int x, int y) => new(x < 2 ? low.X : high.X, y < 2 ? low.Y : high.Y);
    }

    /// <summary>A band of light that crosses the sprite from left to right as <paramref name="progress"/> goes from 0 to 1.</summary>
    public void Shimmer(Sprite sprite, in Matrix3x2 toWorld, float progress)
    {
        const int slices = 10;
        var entry = atlas.Entry(sprite);
        var (matrix, frame) = (toWorld * toPixels, entry.Frame);
        for (var i = 1; i <= slices; i++)
        {
            var (bottomLeft, topLeft) = (Edge(i - 1, frame.Bottom, 0.1f), Edge(i - 1, frame.Top, -0.1f));
            var (bottomRight, topRight) = (Edge(i, frame.Bottom, 0.1f), Edge(i, frame.Top, -0.1f));
            Clipped(entry, matrix, Blend.Silhouette, bottomLeft, bottomRight, topRight);
            Clipped(entry, matrix, Blend.Silhouette, bottomLeft, topRight, topLeft);
        }

        // The band leans: it is further on at the bottom than at the top.
        Corner Edge(int slice, float y, float lean)
        {
            var along = (float)slice / slices;
            var glare = Color.White.WithAlpha(tint.A * (0.8f - 4 * MathF.Abs(along + lean + 0.3f - progress * 1.6f))).ToSkia();
            return new(new(frame.Left + along * frame.Width, y), glare);
        }
    }

    /// <summary>A texture stretched over a rectangle.</summary>
    public void Picture(Texture texture, Rect local, in Matrix3x2 toWorld)
    {
        if (texture.Image is not { } image)
            return;
        var (matrix, color) = (toWorld * toPixels, tint.ToSkia());
        var first = batch.Reserve(texture, blend, 4);
        batch.Vertex(matrix.Apply(local.Min), color, new(0, image.Height));
        batch.Vertex(matrix.Apply(new(local.Right, local.Bottom)), color, new(image.Width, image.Height));
        batch.Vertex(matrix.Apply(local.Max), color, new(image.Width, 0));
        batch.Vertex(matrix.Apply(new(local.Left, local.Top)), color, new(0, 0));
        batch.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>The bare canvas, taking local coordinates (y up) until the visual is done. Ends the running batch.</summary>
    public SKCanvas Canvas(in Matrix3x2 toWorld)
    {
        var canvas = PixelCanvas();
        canvas.Concat((toWorld * toPixels).ToSkia());
        return canvas;
    }

    /// <summary>The bare canvas in pixels, y down, until the visual is done. Ends the running batch.</summary>
    public SKCanvas PixelCanvas()
    {
        Restore();
        batch.Flush();
        canvasTurns++;
        restorePoint = batch.Canvas.Save();
        return batch.Canvas;
    }

    /// <summary>A plain paint for the bare canvas, tinted like the visual. Good until the next call.</summary>
    public SKPaint Brush(Color color)
    {
        brush.Reset();
        brush.Color = (color * tint).ToSkia();
        return brush;
    }

    public Vec2 ToPixels(Vec2 world) => toPixels.Apply(world);

    /// <summary>Keeps the rest of the visual inside a rectangle.</summary>
    public void Clip(Rect local, in Matrix3x2 toWorld)
    {
        var canvas = PixelCanvas();
        var pixels = canvas.TotalMatrix;
        canvas.Concat((toWorld * toPixels).ToSkia());
        canvas.ClipRect(SKRect.Create(local.X, local.Y, local.Width, local.Height));
        canvas.SetMatrix(pixels);
    }

    public void Dispose()
    {
        batch.Dispose();
        brush.Dispose();
    }

    internal void ResetCounts() => (batch.Draws, canvasTurns, Sprites, Pixels) = (0, 0, 0, 0);

    private static double Covered(Rect extent, in Matrix3x2 matrix) =>
        Math.Abs(matrix.GetDeterminant()) * extent.Width * extent.Height;

    internal void Begin(SKCanvas canvas, Rect view, Vec2 pixels)
    {
        (batch.Canvas, View, PixelsPerUnit) = (canvas, view, pixels.Y / view.Height);
        toPixels = Matrix3x2.CreateTranslation(-view.Left, -view.Top) * Matrix3x2.CreateScale(pixels.X / view.Width, -PixelsPerUnit);
    }

    /// <summary>Starts the next visual.</summary>
    internal void Use(Color color, Material? material)
    {
        Restore();
        tint = material == null ? color : color * material.Tint;
        (flash, arc) = (material?.Flash ?? 0, material?.Arc ?? 360);
        blend = material is { Additive: true } ? Blend.Add : Blend.Normal;
    }

    internal void End()
    {
        Restore();
        batch.Flush();
    }

    private void Restore()
    {
        if (restorePoint == 0)
            return;
        batch.Flush();
        batch.Canvas.RestoreToCount(restorePoint);
        restorePoint = 0;
    }

    private void Patch(AtlasEntry entry, Rect source, Rect target, in Matrix3x2 matrix, SKColor color, Blend how)
    {
        var first = batch.Reserve(entry.Page, how, 4);
        var (low, high) = (entry.TexelAt(source.Min), entry.TexelAt(source.Max));
        batch.Vertex(matrix.Apply(target.Min), color, low);
        batch.Vertex(matrix.Apply(new(target.Right, target.Bottom)), color, new(high.X, low.Y));
        batch.Vertex(matrix.Apply(target.Max), color, high);
        batch.Vertex(matrix.Apply(new(target.Left, target.Top)), color, new(low.X, high.Y));
        batch.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>The part of the sprite within the arc, clockwise from the top, about the middle of its frame.</summary>
    private void Fan(AtlasEntry entry, in Matrix3x2 matrix, SKColor color)
    {
        // At 45 degrees a step, the rim points are the corners and the middles of the sides.
        const float step = 45;
        var wedges = (int)MathF.Ceiling(MathF.Max(0, arc) / step);
        var (middle, half) = (new Corner(entry.Frame.Center, color), entry.Frame.Size / 2);
        var last = Rim(0);
        for (var i = 1; i <= wedges; i++)
        {
            var next = Rim(i);
            Clipped(entry, matrix, blend, middle, last, next);
            last = next;
        }

        Corner Rim(int i)
        {
            var ray = Vec2.Up.Rotated(-MathF.Min(i * step, arc));
            return new(middle.At + ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) * half, color);
        }
    }

    /// <summary>
    /// A triangle laid out on the sprite's frame, drawn only where the sprite shows anything: cut to that, with the colour
    /// the whole triangle has where each cut falls, so that it shows what the whole triangle would.
    /// </summary>
    private void Clipped(AtlasEntry entry, in Matrix3x2 matrix, Blend how, Corner a, Corner b, Corner c)
    {
        // Each side of the extent cuts at most one corner off, and adds one.
        Span<Corner> shape = stackalloc Corner[7], cut = stackalloc Corner[7];
        (shape[0], shape[1], shape[2]) = (a, b, c);
        var (count, extent) = (3, entry.Drawn);
        count = Cut(shape[..count], cut, new(1, 0), extent.Left);
        count = Cut(cut[..count], shape, new(-1, 0), -extent.Right);
        count = Cut(shape[..count], cut, new(0, 1), extent.Bottom);
        count = Cut(cut[..count], shape, new(0, -1), -extent.Top);
        if (count < 3)
            return;
        var first = batch.Reserve(entry.Page, how, count);
        foreach (var corner in shape[..count])
            Vertex(entry, corner.At, matrix, corner.Shade);
        for (var i = 1; i + 1 < count; i++)
            batch.Triangle(first, first + i, first + i + 1);
    }

    /// <summary>Keeps the part of a convex shape where <paramref name="inward"/> · p is at least <paramref name="limit"/>.</summary>
    private static int Cut(ReadOnlySpan<Corner> shape, Span<Corner> kept, Vec2 inward, float limit)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (inFrom, inTo) = (Vec2.Dot(from.At, inward) - limit, Vec2.Dot(to.At, inward) - limit);
            if (inFrom >= 0)
                kept[count++] = from;
            if ((inFrom < 0 && inTo > 0) || (inFrom > 0 && inTo < 0))
                kept[count++] = Corner.Between(from, to, inFrom / (inFrom - inTo));
        }
        return count;
    }

    /// <summary>A point of a shape with its colour, which is spread across the shape between its corners.</summary>
    private readonly record struct Corner(Vec2 At, SKColor Shade)
    {
        public static Corner Between(Corner from, Corner to, float share)
        {
            var (a, b) = (from.Shade, to.Shade);
            return new(from.At + (to.At - from.At) * share, new(Mix(a.Red, b.Red), Mix(a.Green, b.Green), Mix(a.Blue, b.Blue), Mix(a.Alpha, b.Alpha)));

            byte Mix(byte start, byte end) => (byte)MathF.Round(start + (end - start) * share);
        }
    }

    private void Vertex(AtlasEntry entry, Vec2 local, in Matrix3x2 matrix, SKColor color) =>
        batch.Vertex(matrix.Apply(local), color, entry.TexelAt(local));
}
