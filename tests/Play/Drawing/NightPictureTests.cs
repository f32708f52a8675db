namespace Tests.Play.Drawing;

public class NightPictureTests
{
    [Fact]
    public void The_night_gathers_a_texel_of_light_for_every_five_pixels_whatever_the_window_and_as_it_changes()
    {
        using var game = new TestGame("L4-1-2");
        var lights = AdaptiveNightCamera.Instance!.RenderTexture;
        Assert.Same(lights, CoreRoot.sceneMgr.NightBG!.Get<SpriteRenderer>()!.Material.GetTexture("_LightTex"));
        foreach (var (width, height) in new[] { (1280, 720), (2560, 1440), (1366, 768), (1280, 720) })
        {
            Screen.Resize(width, height);
            game.Step();
            Snapshot.Take().Dispose();
            Assert.Equal((width / 5, height / 5), (lights.Width, lights.Height));
        }
    }

    [Fact]
    public void The_ground_goes_to_the_driver_before_the_rest_of_the_picture_is_drawn_over_it_unchanged()
    {
        using var game = new TestGame("L4-1-2");

        // Drawn once with the light of this frame, then with and without handing the ground over.
        Pictures.UntilPainted(game);
        var handed = 0;
        using var whole = Pictures.DrawInMemory(null);
        using var handedOver = Pictures.DrawInMemory(() => handed++);
        Assert.Equal(1, handed);
        Assert.Equal(whole.Bytes, handedOver.Bytes);
    }
}
