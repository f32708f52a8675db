using SkiaSharp;

namespace Tests.Graphics;

/// <summary>A sprite's picture trimmed of its clear rim, which must still show what the whole picture shows, where it shows it.</summary>
public sealed class SpritePixelsTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="disc" data-box="-50 -50 100 100" data-ink="3" data-shadow="4"><circle cx="10" r="20" fill="#f00"/></g>
          <g id="stick" data-box="-50 -50 100 100" data-ink="2"><rect x="-45" y="-4" width="90" height="8" fill="#0f0" transform="rotate(35)"/></g>
          <g id="panel" data-box="-50 -30 100 60" data-border="10 10 10 10"><rect x="-30" y="-20" width="60" height="40" fill="#00f"/></g>
          <g id="nothing" data-box="-10 -10 20 20"/>
        </svg>
        """;

    /// <summary>The disc in a box of 400 pixels, four for each unit of its drawing, in the middle of the screen.</summary>
    private const string Panel = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children: { Disc: { UiRect: { box: [0, 0, 400, 400] }, UiImage: { sprite: Test/Sheet#disc } } }
        """;

    private readonly TestRuntime engine = new(("Test/Sheet.svg", Sheet), ("Test/Panel.yaml", Panel));
    private readonly Camera camera;

    public SpritePixelsTests() => camera = new Entity("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Color.Black });

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("disc", false)]
    [InlineData("disc", true)]
    [InlineData("stick", false)]
    [InlineData("stick", true)]
    [InlineData("panel", false)]
    [InlineData("nothing", false)]
    public void A_trimmed_picture_covers_fewer_pixels_and_lands_on_the_same_ones_turned_and_scaled(string name, bool asShadow)
    {
        var sprite = Sprite(name);
        var (whole, trimmed) = (sprite.Drawing.Rasterise(1.3f, asShadow), sprite.Drawing.Rasterise(1.3f, asShadow, trimmed: true));
        using var wholeImage = whole.Image;
        using var trimmedImage = trimmed.Image;

        Assert.Equal(whole.Frame, trimmed.Frame);
        Assert.True(trimmed.Image.Width * trimmed.Image.Height < whole.Image.Width * whole.Image.Height, "nothing was trimmed");
        if (!sprite.Border.IsEmpty)
        {
            // Its slices are measured from its box, which stays whole.
            Assert.Equal(whole.Source.Size, trimmed.Source.Size);
            Assert.True(SKRect.Create(trimmed.Image.Width, trimmed.Image.Height).Contains(trimmed.Source), "the box was cut");
        }

        // The two images lie at different offsets, so the place of a texel is rounded differently: by a level at most.
        var (before, after) = (Drawn(whole), Drawn(trimmed));
        Assert.Equal(name != "nothing", before.Any(value => value != 0));
        Assert.InRange(before.Zip(after, (one, other) => Math.Abs(one - other)).Max(), 0, 1);

        // A quad over the part said to show anything lays the very same picture, on fewer pixels where the rim is clear.
        Assert.True(trimmed.Extent.Contains(trimmed.Drawn), "drawn beyond the picture");
        Assert.Equal(sprite.Border.IsEmpty && name != "nothing", Area(trimmed.Drawn) < Area(trimmed.Extent));
        Assert.Equal(after, Drawn(trimmed, trimmed.Drawn));

        static float Area(SKRect box) => box.Width * box.Height;
    }

    [Fact]
    public void A_fan_turns_about_the_middle_of_the_box_however_the_picture_was_trimmed()
    {
        // The disc lies right of its box's middle, so its trimmed picture is not centred on the box.
        var disc = new Entity("Disc").Add(new SpriteRenderer { Sprite = Sprite("disc") });
        disc.Material.SetFloat("_Arc2", 180);
        Assert.Equal(("ff0000", "000000", "ff0000"), (Colour(0.02f, 0), Colour(-0.02f, 0), Colour(0.25f, -0.05f)));
        disc.Material.SetFloat("_Arc2", 90);
        Assert.Equal(("ff0000", "000000"), (Colour(0.1f, 0.05f), Colour(0.1f, -0.05f)));
    }

    [Fact]
    public void An_interface_picture_with_more_rim_on_one_side_keeps_its_box_where_it_is_put()
    {
        Screen.Resize(1280, 720);
        Assets.Load<Entity>("Test/Panel")!.Copy();
        engine.Step();
        using var picture = Snapshot.Take();
        string At(int x, int y) => picture.GetPixel(640 + x, 360 - y) switch
        {
            { Red: > 0xf0, Green: < 0x10 } => "red",
            { Red: > 0x10 and < 0x30, Green: < 0x30, Blue: < 0x30 } => "ink",
            var other => other.ToString(),
        };

        // The disc's middle is 40 pixels right of the box's, its radius 80 pixels, and its ink 12 pixels more; the edges are soft.
        Assert.Equal(
            ["red", "red", "red", "red", "ink", "ink", "ink", "ink"],
            [At(40, 0), At(-30, 0), At(110, 0), At(40, 70), At(-48, 0), At(128, 0), At(40, 88), At(40, -88)]);
    }

    private static Sprite Sprite(string name) => Assets.Require<Sprite>("Test/Sheet#" + name);

    /// <summary>
    /// The picture drawn over its extent, turned and enlarged, as a whole-land stamp or a figure on screen is; only where
    /// <paramref name="quad"/> covers a pixel's middle, if given, as a rasteriser fills a quad.
    /// </summary>
    private static byte[] Drawn(SpritePixels pixels, SKRect? quad = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 400, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(200, 200);
        surface.Canvas.RotateDegrees(25);
        surface.Canvas.Scale(2.3f);
        if (quad is { } within)
            surface.Canvas.ClipRect(within, antialias: false);
        surface.Canvas.DrawImage(pixels.Image, pixels.Extent, SkiaConversions.Smooth);
        using var image = surface.Snapshot();
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    private string Colour(float x, float y)
    {
        using var picture = Snapshot.Take();
        var point = camera.WorldToScreen(new(x, y));
        return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y).ToString()[3..];
    }
}
