/*
 * Draws outlined text of one or more lines, shaping it only when needed. Setting a different Text
 * disposes the shaped lines, and the next Draw shapes them again, one for each part between line
 * breaks. Size and Outline are read at each draw, so changing them needs no reshaping.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics.Text;

/// <summary>Text in the world, centred on its entity.</summary>
public sealed class TextRenderer : Visual
{
    private const float FontSize = 40;

    private ShapedText[]? lines;

    public TextRenderer() => SortingLayer = SortingLayer.Overlay;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Forget();
            field = value ?? "";
        }
    } = "";

    /// <summary>The height of the letters in local units.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>The edge that keeps the letters readable on any ground; clear for none.</summary>
    public Color Outline { get; set; } = new(0.11f, 0.1f, 0.13f);

    protected override float Radius => Text.Length * Size;

    protected override void Destroyed() => Forget();

    protected override void Draw(Painter painter)
    {
        var fonts = Runtime.Get<Fonts>();
        lines ??= Shape(fonts);
        var canvas = painter.Canvas(Matrix3x2.CreateScale(Size / FontSize, -Size / FontSize) * WorldMatrix);
        // Centres the block on y = 0, with y running downwards here: two lines put the first
        // baseline at the ascent less one whole line height.
        var baseline = fonts.Ascent(FontSize) - lines.Length * fonts.LineHeight(FontSize) / 2;
        foreach (var line in lines)
        {
            var edge = painter.Brush(Outline);
            (edge.IsStroke, edge.StrokeWidth, edge.StrokeJoin) = (true, FontSize / 5, SKStrokeJoin.Round);
            // The stroke straddles the letters' contour, 4 of its 8 units on each side, so the
            // white fill comes second to cover the inner half.
            line.Draw(canvas, -line.Width / 2, baseline, edge);
            line.Draw(canvas, -line.Width / 2, baseline, painter.Brush(Color.White));
            baseline += fonts.LineHeight(FontSize);
        }
    }

    private ShapedText[] Shape(Fonts fonts) => [.. Text.Split('\n').Select(line => fonts.Shape(line, FontSize, bold: true))];

    private void Forget()
    {
        foreach (var line in lines ?? [])
            line.Dispose();
        lines = null;
    }
}
