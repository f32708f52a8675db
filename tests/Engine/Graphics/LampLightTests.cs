/*
 * Gathers lamps into a light of 13 by 13 texels and checks the brightness at chosen places.
 * Gathered keeps to the order the light needs: Begin with the area, the size and the ambient,
 * Shine for each lamp, then End with the vignette's colour, after which the texels are read
 * through Red.
 */
namespace Tests.Graphics;

/// <summary>The night's light as the processor gathers it, read texel by texel.</summary>
public class LampLightTests
{
    private static readonly Color Ambient = new(0.2f, 0.2f, 0.2f);

    [Fact]
    public void A_pool_falls_from_full_light_at_its_core_to_the_ambient_past_its_rim()
    {
        // Thirteen texels a row: rows are padded to whole runs of lanes, the picture is not.
        var light = Gathered(new Shine(new(6.5f, 6.5f), 6.5f, Color.White, 0, 360));
        Assert.True(light.Stride >= 13 && light.Stride % System.Numerics.Vector<float>.Count == 0);
        Assert.Equal(light.Stride * 13, light.Pixels.Length);

        var row = Enumerable.Range(6, 7).Select(x => Red(light, x, 6)).ToArray();
        Assert.Equal(255, row[0]);
        Assert.Equal(row.OrderDescending(), row);
        Assert.InRange(Red(light, 10, 6), 130, 160);
        // The corner is about 8.5 texels from the centre, past the radius of 6.5, and so keeps the
        // ambient: 0.2 of 255 is 51.
        Assert.Equal(51, Red(light, 0, 0));
        Assert.Equal(0xFF000000, light.Pixels[0] & 0xFF000000);
    }

    [Theory]
    [InlineData(90, 90, "up")]
    [InlineData(270, 90, "up left right")]
    [InlineData(90, 0, "right")]
    public void A_spot_lights_only_the_headings_of_its_wedge(float sweep, float facing, string lit)
    {
        // The wedge starts half its sweep before the heading. Facing 90 with a sweep of 270 it
        // runs from -45 to 225, which leaves out just "down".
        var light = Gathered(new Shine(new(6.5f, 6.5f), 6.5f, Color.White, facing - sweep / 2, sweep));
        var shone = new (string Side, int X, int Y)[] { ("up", 6, 2), ("down", 6, 10), ("left", 2, 6), ("right", 10, 6) }
            .Where(side => Red(light, side.X, side.Y) > 51).Select(side => side.Side);
        Assert.Equal(lit, string.Join(" ", shone));
    }

    [Fact]
    public void Pools_that_overlap_lay_one_over_the_other_rather_than_burn_out()
    {
        var half = Color.White.WithAlpha(0.5f);
        var light = Gathered(new Shine(new(6.5f, 6.5f), 6.5f, half, 0, 360), new Shine(new(6.5f, 6.5f), 6.5f, half, 0, 360));
        // Each lamp covers half of what is still missing to white: 0.2 becomes 0.6, then 0.8,
        // which is 204. Plain addition would reach 255.
        Assert.InRange(Red(light, 6, 6), 203, 205);
    }

    [Fact]
    public void The_vignette_darkens_the_corners_and_leaves_the_middle()
    {
        var light = new LampLight();
        light.Begin(new Rect(0, 0, 13, 13), 13, 13, Color.White);
        light.End(Color.Black);
        Assert.Equal(255, Red(light, 6, 6));
        Assert.InRange(Red(light, 0, 0), 0, 70);
        Assert.InRange(Red(light, 6, 0), 150, 254);
    }

    private static LampLight Gathered(params Shine[] lamps)
    {
        var light = new LampLight();
        light.Begin(new Rect(0, 0, 13, 13), 13, 13, Ambient);
        foreach (var lamp in lamps)
            light.Shine(lamp);
        light.End(Color.Clear);
        return light;
    }

    /// <summary>
    /// Red is the lowest byte of a texel. Rows are found by Stride, as they may be longer than the
    /// picture is wide.
    /// </summary>
    private static int Red(LampLight light, int x, int y) => (int)(light.Pixels[y * light.Stride + x] & 0xFF);
}
