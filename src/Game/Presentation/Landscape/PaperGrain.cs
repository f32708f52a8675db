/*
 * Builds one sheet of noise on first use and keeps it in the static Sheet, which Paint tiles over
 * the whole canvas of a piece. MakeSheet sets each pixel through Fleck, then strokes the fibres on
 * top as short arcs. The hashes take only pixel or fibre indices and fixed numbers, so neither the
 * piece nor the salt changes the grain.
 */
using SkiaSharp;

namespace Game.Presentation.Landscape;

/// <summary>The flecks and fibres of handmade paper, over all that is below.</summary>
public sealed class PaperGrain : LandLayer
{
    private const int Side = 384, Fibres = 260;
    private const float CellsAcross = 5;

    private static readonly SKImage Sheet = MakeSheet();

    public float strength = 1;

    public override void Paint(LandPiece piece, int salt)
    {
        var toWorld = SKMatrix.CreateScale(CellsAcross / Side, CellsAcross / Side);
        using var shader = Sheet.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, toWorld);
        using var paint = new SKPaint { Shader = shader, Color = Color.White.WithAlpha(strength).ToSkia() };
        piece.Canvas.DrawPaint(paint);
    }

    private static SKImage MakeSheet()
    {
        using var bitmap = new SKBitmap(Side, Side);
        bitmap.Pixels = [.. Enumerable.Range(0, Side * Side).Select(i => Fleck(i % Side, i / Side))];
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.9f };
        for (var i = 0; i < Fibres; i++)
        {
            var (size, corner) = (8 + 26 * Roll(0), new Vec2(Roll(1), Roll(2)));
            paint.Color = i % 3 == 0 ? SKColors.Black.WithAlpha(16) : SKColors.White.WithAlpha(26);
            // Scaling the corner by Side - size keeps the box on the sheet for rolls from 0 to 1,
            // so no seam cuts an arc.
            canvas.DrawArc(SKRect.Create((corner * (Side - size)).ToSkia(), new(size, size)), 360 * Roll(3), 70, useCenter: false, paint);

            float Roll(int which) => LandNoise.Hash(i, which, 0);
        }
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColor Fleck(int x, int y)
    {
        // The second hash is shared by blocks of 3 by 2 pixels, which gives coarser flecks. Hashes
        // of 0.9 and 0.5 make 0.9 + 0.3 - 0.8 = 0.4, so white at alpha 8.
        var tone = LandNoise.Hash(x, y, 1) + LandNoise.Hash(x / 3, y / 2, 2) * 0.6f - 0.8f;
        return tone > 0 ? SKColors.White.WithAlpha((byte)(tone * 22)) : SKColors.Black.WithAlpha((byte)(-tone * 17));
    }
}
