using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics.Visuals;

/// <summary>Shows one sprite.</summary>
public class SpriteRenderer : Visual
{
    private const float ShadowReach = 0.3f;

    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size to stretch or nine-slice to, in local units; zero keeps the sprite's own.</summary>
    public Vec2 Size { get; set; }

    /// <summary>Strength of the drop shadow, 0..1.</summary>
    public float Shadow { get; set; }

    /// <summary>Shown only within the <see cref="SpriteMask"/> of the nearest ancestor that has one.</summary>
    public bool InsideMask { get; set; }

    protected override float Radius => LightMap != null
        ? float.PositiveInfinity
        : (Sprite?.Radius ?? 0) * MathF.Max(MathF.Abs(Stretch.X), MathF.Abs(Stretch.Y)) + ShadowReach;

    /// <summary>The upright box round the sprite in the world, without its ink edge and shadow; a point where it has none.</summary>
    public Rect WorldBounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return new(Entity.Position.X, Entity.Position.Y, 0, 0);

            var (box, scale) = (sprite.Bounds, Stretch * new Vec2(FlipX ? -1 : 1, FlipY ? -1 : 1));
            var (a, b, c, d) = (Corner(box.Min), Corner(box.Max), Corner(new(box.Left, box.Top)), Corner(new(box.Right, box.Bottom)));
            return Rect.Between(Vec2.Min(Vec2.Min(a, b), Vec2.Min(c, d)), Vec2.Max(Vec2.Max(a, b), Vec2.Max(c, d)));

            Vec2 Corner(Vec2 local) => Entity.ToWorld(local * scale).XY;
        }
    }

    private Texture? LightMap => MaterialIfAny?.GetTexture("_LightTex");

    private Vec2 Stretch =>
        Sprite == null || Size == Vec2.Zero ? Vec2.One : new(Size.X / Sprite.Bounds.Width, Size.Y / Sprite.Bounds.Height);

    protected override void Draw(Painter painter)
    {
        if (LightMap is { } lights)
            DrawNight(painter, lights, Material.GetFloat("_Power", 1));
        else if (Sprite is { } sprite)
            DrawSprite(painter, sprite);
    }

    /// <summary>
    /// Multiplies the whole picture by the gathered light; less power lifts the dark towards day. The light is read texel for
    /// texel, unfiltered: it is gathered fine enough to need no smoothing, and a software renderer takes a filtered read over
    /// the whole screen at more than twice the cost of the rest of the multiply.
    /// </summary>
    private static void DrawNight(Painter painter, Texture lights, float power)
    {
        if (power <= 0)
            return;
        using var lift = power < 1 ? SKColorFilter.CreateBlendMode(Color.White.WithAlpha(1 - power).ToSkia(), SKBlendMode.SrcOver) : null;
        var paint = painter.Brush(Color.White);
        (paint.BlendMode, paint.ColorFilter) = (SKBlendMode.Modulate, lift);
        var corner = painter.ToPixels(new(painter.View.Right, painter.View.Bottom));
        lights.DrawOver(painter.PixelCanvas(), SKRect.Create(corner.X, corner.Y), SKSamplingOptions.Default, paint);
    }

    private void DrawSprite(Painter painter, Sprite sprite)
    {
        if (InsideMask && Entity.GetInParents<SpriteMask>() is { } mask)
            painter.Clip(Rect.Around(Vec2.Zero, mask.Size), mask.Entity.ToWorldPlane);

        var course = MaterialIfAny?.GetFloat("_Course", -1) ?? -1;
        var (swell, color) = course < 0 ? (1, Color.White) : (course, Color.White.WithAlpha(1 - course * course));
        var pose = Matrix3x2.CreateScale(FlipX ? -swell : swell, FlipY ? -swell : swell) * WorldMatrix;
        var stretched = Matrix3x2.CreateScale(Stretch.X, Stretch.Y) * pose;
        if (Shadow > 0)
            painter.Shadow(sprite, stretched, Shadow);
        if (Size == Vec2.Zero || sprite.Border.IsEmpty)
            painter.Sprite(sprite, stretched, color);
        else
            painter.Sliced(sprite, Size, pose, color);
        if (MaterialIfAny?.GetFloat("_Flow") is > 0 and < 1 and var flow)
            painter.Shimmer(sprite, stretched, flow);
    }
}
