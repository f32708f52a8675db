namespace Tests.Play.Drawing;

public class LandPictureTests
{
    [Theory]
    [InlineData("L6-5-1", true)]
    [InlineData("HL4-5-1", true)]
    [InlineData("L6-2-1", false)]
    public void An_arena_is_painted_whole_soon_after_its_first_picture_and_a_long_map_about_the_camera(string scene, bool whole)
    {
        using var game = new TestGame(scene);
        var land = Stage.Find<Land>()!;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var settled = 0; settled < 3 && watch.Elapsed < TimeSpan.FromSeconds(20); settled = land.PaintedAllAsked ? settled + 1 : 0)
        {
            Snapshot.Take().Dispose();
            game.Step();
        }
        Assert.True(land.PaintedAllAsked);
        Assert.Equal(whole, land.PaintsWholeMap);
    }

    [Fact]
    public void A_lands_art_is_made_off_the_thread_that_foresees_it_and_is_whole()
    {
        using var game = new TestGame("L6-2-1");
        var look = Stage.Find<Land>()!.look!;
        var sprites = look.layers.Values.SelectMany(layer => layer.Sprites).Distinct().ToList();

        // Rasterising a look's sprites builds documents for each of them; handing the work on builds next to nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var art = look.ArtAt(37);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16_384);

        Assert.All(sprites, sprite => Assert.True(art.Picture(sprite).Image.Width > 0));
        Assert.All(look.layers.Values.Where(layer => layer.height > 0).SelectMany(layer => layer.Sprites), sprite => Assert.NotNull(art.Shadow(sprite)));
    }
}
