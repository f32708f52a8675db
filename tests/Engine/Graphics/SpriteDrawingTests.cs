using SkiaSharp;

namespace Tests.Graphics;

/// <summary>
/// A sprite is drawn from a page of its own, with only what it refers to from its sheet: each square of this one takes its
/// paint from another part of the sheet, and must come out in that paint.
/// </summary>
public sealed class SpriteDrawingTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" fill="#0ff">
          <style>.styled { fill: #00f }</style>
          <defs>
            <linearGradient id="green"><stop offset="0" stop-color="#0f0"/><stop offset="1" stop-color="#0f0"/></linearGradient>
            <rect id="unit" width="20" height="20"/>
          </defs>
          <g id="unused" data-box="-10 -10 20 20"><rect width="5" height="5" fill="#888"/></g>
          <g id="squares" data-box="-50 -50 100 100">
            <rect class="styled" x="-45" y="-45" width="20" height="20"/>
            <rect x="25" y="-45" width="20" height="20" fill="url(#green)"/>
            <use xlink:href="#unit" x="-45" y="25" fill="var(--ink, #f00)"/>
            <use href="#unit" x="25" y="25" fill="var(--ink, #f00)" data-note="a &amp; b &lt; &quot;c&quot;&#10;"/>
            <rect x="-10" y="-10" width="20" height="20"/>
          </g>
        </svg>
        """;

    private readonly TestRuntime engine = new(("Test/Sheet.svg", Sheet));

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("", 0xff0000)]
    [InlineData("?ink=ffff00", 0xffff00)]
    public void Each_square_comes_out_in_the_paint_it_names(string palette, uint ink)
    {
        var sprite = Assets.Require<Sprite>("Test/Sheet#squares" + palette);
        var pixels = sprite.Drawing.Rasterise(1);
        using var image = pixels.Image;
        using var map = image.PeekPixels();

        // The middle of each square, in the sheet's units about the box's corner.
        Assert.Equal(0x0000ffu, Colour(-35, -35));
        Assert.Equal(0x00ff00u, Colour(35, -35));
        Assert.Equal(ink, Colour(-35, 35));
        Assert.Equal(ink, Colour(35, 35));
        Assert.Equal(0x00ffffu, Colour(0, 0));
        Assert.Equal(0u, map.GetPixelColor(1, 1).Alpha);

        uint Colour(float x, float y)
        {
            var (source, box) = (pixels.Source, sprite.Drawing.Box);
            var colour = map.GetPixelColor(
                (int)(source.Left + (x - box.Left) * source.Width / box.Width), (int)(source.Top + (y - box.Top) * source.Height / box.Height));
            Assert.Equal(255, colour.Alpha);
            return (uint)colour & 0xffffff;
        }
    }
}
