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
            canvas.ClipPath(Wedge(area, FillAmount * (Fill == UiFill.Clockwise ? 360 : -360)), antialias: true);

        var color = (Color * Tint).WithAlpha(Color.A * Tint.A * opacity);
        if (Sprite == null)
            canvas.DrawRect(cut ?? area, painter.Solid(color));
        else
            painter.Sprite(canvas, Sprite, area, color, BorderScale, cut);
    }

    protected override void Destroyed() => wedge.Path?.Dispose();

    private SKPath Wedge(SKRect area, float sweep)
    {
        if (wedge.Path != null && wedge.Area == area && wedge.Sweep == sweep)
            return wedge.Path;

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, sweep, false);
        wedge.Path?.Dispose();
        wedge = (builder.Detach(), area, sweep);
        return wedge.Path;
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
