using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>A sheet of paper cut to the shape of its cells: filled, patterned with the first sprite, edged and shadowed.</summary>
public sealed class Cutout : LandLayer
{
    public Color fill, edge;
    public float edgeWidth = 0.035f;

    /// <summary>The radius of its corners; 0 for masonry.</summary>
    public float round = 0.4f;

    /// <summary>How far the scissors stray.</summary>
    public float wobble = 0.2f;

    /// <summary>How far it reaches beyond its cells; below zero it stays inside them, like a contour line.</summary>
    public float grow;

    public Vec2 shift;

    /// <summary>When set, it covers only blotches of about this size, and of the ground about the share <see cref="cover"/>.</summary>
    public Vec2 blotch;

    public float cover = 0.5f;

    /// <summary>Cutouts with the same seed stray alike, so their edges run side by side.</summary>
    public int seed;

    private Func<Vec2, float, float>? cutter;

    public override void Paint(LandPiece piece, int salt)
    {
        using var shape = Shape(piece);
        if (shape.IsEmpty)
            return;

        var canvas = piece.Canvas;
        canvas.Save();
        canvas.Translate(shift.ToSkia());
        if (height > 0)
            CastShadow(piece, shape);
        using var paint = new SKPaint { IsAntialias = true, Color = fill.ToSkia() };
        canvas.DrawPath(shape, paint);
        if (Sprites is [var pattern, ..])
            FillWithPattern(canvas, shape, pattern, piece.Art.Picture(pattern));
        if (height < 0)
        {
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            using var banks = new SKPath(shape) { FillType = SKPathFillType.InverseWinding };
            CastShadow(piece, banks);
            canvas.Restore();
        }
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin, paint.Color) = (true, edgeWidth, SKStrokeJoin.Round, edge.ToSkia());
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    private SKPath Shape(LandPiece piece)
    {
        using var cut = piece.Depth(on, round).Map(cutter ??= Cut);
        return cut.Outline();
    }

    private float Cut(Vec2 point, float depth)
    {
        depth += grow + wobble * 2 * (LandNoise.Hills(point * 1.1f, seed) - 0.5f);
        if (blotch == Vec2.Zero)
            return depth;

        // The noise seldom strays far from a half, hence the narrow range of levels.
        var level = Maths.Lerp(0.78f, 0.22f, cover);
        return MathF.Min(depth, (LandNoise.Hills(new(point.X / blotch.X, point.Y / blotch.Y), seed + 7) - level) * blotch.Y);
    }

    private void CastShadow(LandPiece piece, SKPath caster)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f + MathF.Abs(height) * 0.22f);
        using var paint = new SKPaint { IsAntialias = true, Color = piece.Art.ShadowColor.ToSkia(), MaskFilter = blur };
        piece.Canvas.Save();
        piece.Canvas.Translate(LandPiece.ShadowFall(MathF.Abs(height)).ToSkia());
        piece.Canvas.DrawPath(caster, paint);
        piece.Canvas.Restore();
    }

    private void FillWithPattern(SKCanvas canvas, SKPath shape, Sprite pattern, SpritePixels pixels)
    {
        var (source, box) = (pixels.Source, pattern.Bounds);
        using var tile = pixels.Image.Subset(SKRectI.Round(source));
        var toWorld = SKMatrix.CreateScaleTranslation(box.Width / source.Width, -box.Height / source.Height, -0.5f, 0.5f);
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, toWorld);
        using var tint = SKColorFilter.CreateBlendMode(colors[0].ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, ColorFilter = tint };
        canvas.DrawPath(shape, paint);
    }
}
