using System.Numerics;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>A sprite stretched over its rectangle, in nine slices if it has a border; without a sprite, a plain fill.</summary>
public sealed class UiImage : UiGraphic
{
    public UiFill Fill;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect;

    /// <summary>A factor on the width of the sprite's border.</summary>
    public float BorderScale = 1;

    private (SKPath? Path, SKRect Area, float Sweep) wedge;

    public Sprite? Sprite { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the size the sprite was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            UiRect.Resize(Sprite.Size);
    }

    /// <summary>A picture cut round the middle and a plain fill go straight to the canvas; one cut straight across, or empty, is batched.</summary>
    internal override bool Batches => FillAmount <= 0 || (Sprite != null && (FillAmount >= 1 || !IsRound));

    private bool IsRound => Fill is UiFill.Clockwise or UiFill.Anticlockwise;

    internal override bool AddLook(ref HashCode look, out Rect reach)
    {
        base.AddLook(ref look, out reach);
        look.Add(Sprite);
        look.Add(FillAmount);
        look.Add(Fill);
        look.Add(KeepAspect);
        look.Add(BorderScale);
        return true;
    }

    internal override void Draw(SKCanvas canvas, UiPainter painter, float opacity)
    {
        var rect = UiRect.PlacedRect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (KeepAspect && Sprite != null)
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        // From here on the picture's top left corner is the origin and y points down, wherever the effects have put its quad.
        Span<Vec2> quad = [new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom), rect.Min];
        ApplyEffects(quad);
        var (across, down) = ((quad[1] - quad[0]) / rect.Width, (quad[3] - quad[0]) / rect.Height);
        canvas.Concat(UiPainter.ToSkia(new Matrix3x2(across.X, across.Y, down.X, down.Y, quad[0].X, quad[0].Y)));

        var area = SKRect.Create(rect.Width, rect.Height);
        SKRect? cut = FillAmount < 1 && !IsRound ? Across(area) : null;
        if (FillAmount < 1 && IsRound)
            ClipToWedge(canvas, area, FillAmount * (Fill == UiFill.Clockwise ? 360 : -360), ref wedge);

        var color = (Color * Tint).WithAlpha(Color.A * Tint.A * opacity);
        if (Sprite == null)
            canvas.DrawRect(cut ?? area, painter.Solid(color));
        else
            painter.Sprite(canvas, Sprite, area, color, BorderScale, cut);
    }

    protected override void Destroyed() => wedge.Path?.Dispose();

    /// <summary>
    /// Clips to the part of the rectangle that a round fill shows, as a convex polygon of a few edges, which Skia clips to in
    /// the draw's own shader: a clip to an arc, or to a polygon that is not convex, it rasterises into a mask of its own in each
    /// frame that the fill changes, and a software OpenGL holds the frame's draws while it copies that mask out (2-10 ms). A
    /// fill over half the way round is the rectangle less the wedge that it has yet to cover, which is convex.
    /// </summary>
    internal static void ClipToWedge(SKCanvas canvas, SKRect area, float sweep, ref (SKPath? Path, SKRect Area, float Sweep) kept)
    {
        var over = MathF.Abs(sweep) > 180;
        if (over)
            sweep -= MathF.CopySign(360, sweep);
        if (kept.Path == null || kept.Area != area || kept.Sweep != sweep)
        {
            kept.Path?.Dispose();
            kept = (Wedge(area, sweep), area, sweep);
        }
        canvas.ClipPath(kept.Path, over ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>
    /// The wedge from straight up round by the sweep, in degrees, from the middle of the rectangle out to an oval three times
    /// its size: its corners lie on that oval a quarter turn apart at most, so that its outer edges pass outside the rectangle.
    /// </summary>
    private static SKPath Wedge(SKRect area, float sweep)
    {
        using var builder = new SKPathBuilder();
        var (middle, reach) = (new SKPoint(area.MidX, area.MidY), new SKSize(area.Width * 1.5f, area.Height * 1.5f));
        builder.MoveTo(middle);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / 90));
        for (var i = 0; i <= steps; i++)
        {
            // In doubles, and exact at each quarter turn: a half turn's edges then run straight through the middle, where
            // a rounding would bend them the wrong way and leave the wedge not convex.
            var angle = -90 + (double)sweep * i / steps;
            var (sine, cosine) = angle % 90 == 0 ? ((int)(angle / 90) switch { -1 or 3 => (-1, 0), 0 => (0, 1), 1 or -3 => (1, 0), _ => (0, -1) })
                : Math.SinCos(angle * Math.PI / 180);
            builder.LineTo(middle.X + reach.Width * (float)cosine, middle.Y + reach.Height * (float)sine);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The part of the rectangle that a fill straight across shows.</summary>
    private SKRect Across(SKRect area)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        return Fill switch
        {
            UiFill.Rightwards => area with { Right = width },
            UiFill.Leftwards => area with { Left = area.Right - width },
            UiFill.Downwards => area with { Bottom = height },
            _ => area with { Top = area.Bottom - height },
        };
    }
}
