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
}
