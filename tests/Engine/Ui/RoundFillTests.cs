using SkiaSharp;

namespace Tests.Ui;

/// <summary>A picture filled round its middle, which must show what a cut along an arc round it showed.</summary>
public sealed class RoundFillTests
{
    private static readonly SKRect Area = SKRect.Create(120, 70);

    [Fact]
    public void A_round_fill_shows_what_a_wedge_to_an_arc_shows_either_way_round_and_past_half()
    {
        foreach (var sweep in new[] { 5f, 60, 90, 135, 179.99997f, 180, 180.00003f, 181, 250, 270, 300, 355, -30, -90, -179, -180, -200, -340 })
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(Area.MidX, Area.MidY);
            arc.ArcTo(SKRect.Inflate(Area, Area.Width, Area.Height), -90, sweep, false);
            using var cut = arc.Detach();
            using var expected = Filled(canvas => canvas.ClipPath(cut, antialias: true));
            (SKPath? Path, SKRect Area, float Sweep) kept = default;
            using var actual = Filled(canvas => UiImage.ClipToWedge(canvas, Area, sweep, ref kept));

            // Skia clips to a convex path of at most eight edges in the draw's shader; to any other it draws a mask first.
            Assert.True(kept.Path!.IsConvex && kept.Path.SegmentMasks == SKPathSegmentMask.Line && kept.Path.PointCount <= 8, $"{sweep}");

            // Where both edges cross one pixel, at the middle, its coverage may round to the next of Skia's sixteen steps.
            var most = 0;
            for (var y = 0; y < actual.Height; y++)
            {
                for (var x = 0; x < actual.Width; x++)
                    most = Math.Max(most, Math.Abs(actual.GetPixel(x, y).Alpha - expected.GetPixel(x, y).Alpha));
            }
            Assert.True(most <= 16, $"{sweep}: a pixel differs by {most}");
            kept.Path.Dispose();
        }
    }

    private static SKBitmap Filled(Action<SKCanvas> clip)
    {
        var bitmap = new SKBitmap(new SKImageInfo((int)Area.Width, (int)Area.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        clip(canvas);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(Area, paint);
        return bitmap;
    }
}
