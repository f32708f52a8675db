/*
 * Checks how the night map L4-1-2 gathers its light and how its picture holds together when the
 * ground goes to the driver ahead of the rest. The first test follows the light texture through
 * changes of window size. The other two draw into bitmaps in memory and compare bytes, so drawing
 * in two parts must match drawing in one go. They call UntilPainted first, since two drawings can
 * only match if nothing changes between them.
 */
namespace Tests.Play.Drawing;

public class NightPictureTests
{
    [Fact]
    public void The_night_gathers_a_texel_of_light_for_every_five_pixels_whatever_the_window_and_as_it_changes()
    {
        using var game = new TestGame("L4-1-2");
        // Held from before the loop, so a new window size has to resize this same texture; one put
        // in its place would leave the sizes read below stale.
        var lights = AdaptiveNightCamera.Instance!.RenderTexture;
        Assert.Same(lights, CoreRoot.sceneMgr.NightBG!.Get<SpriteRenderer>()!.Material.GetTexture("_LightTex"));
        // The division rounds down, so 1366x768 asks for 273x153 texels.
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

    [Fact]
    public void A_picture_begun_by_its_ground_before_the_step_is_the_one_drawn_whole_from_where_the_camera_stood()
    {
        using var game = new TestGame("L4-1-2");
        Pictures.UntilPainted(game);
        var (camera, renderer) = (Camera.Main!, Runtime.Get<Renderer>());
        var (stood, at) = (camera.View, camera.Entity.Position);

        // The step moves the world and the camera; the picture, and what reads the camera meanwhile, keep the view it began with.
        var handed = 0;
        using var begun = Begin(() =>
        {
            game.Step();
            camera.Entity.Position += new Vec3(1.5f, 0.5f, 0);
            Assert.Equal(stood, camera.View);
        });
        Assert.Equal(1, handed);
        var moved = camera.View;
        Assert.NotEqual(stood, moved);

        // Only the camera goes back. What the step did to the world stays, since the begun picture
        // drew all but its ground after it.
        camera.Entity.Position = at;
        using var whole = Pictures.DrawInMemory(null);
        Assert.Equal(whole.Bytes, begun.Bytes);

        // A step that takes the ground away has the picture drawn whole, as the world now is.
        using var without = Begin(() => Stage.Find<Land>()!.Entity.Active = false);
        using var drawnWhole = Pictures.DrawInMemory(null);
        Assert.Equal(drawnWhole.Bytes, without.Bytes);
        Assert.False(renderer.PictureBegun);

        // The surface writes straight into the bitmap's pixels, so the bitmap is handed back alive
        // and the caller disposes of it.
        SkiaSharp.SKBitmap Begin(Action step)
        {
            var bitmap = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul);
            using var surface = SkiaSharp.SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            Assert.True(renderer.DrawGroundFirst(surface.Canvas, () => handed++));
            step();
            renderer.DrawPicture(surface.Canvas, () => handed++);
            return bitmap;
        }
    }
}
