namespace Tests.Play.Drawing;

public class LandPictureTests
{
    [Theory]
    [InlineData("L6-5-1", true)]
    [InlineData("HL4-5-1", true)]
    [InlineData("L5-1-3", true)]
    [InlineData("L6-2-1", false)]
    public void A_small_map_is_painted_whole_once_soon_after_its_first_picture_and_a_long_one_about_the_camera(string scene, bool whole)
    {
        using var game = new TestGame(scene);
        var land = Stage.Find<Land>()!;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var settled = 0; settled < 3 && watch.Elapsed < TimeSpan.FromSeconds(20); settled = land.PaintedAllAsked ? settled + 1 : 0)
            Picture(game);
        Assert.True(land.PaintedAllAsked);
        Assert.Equal(whole, land.PaintsWholeMap);

        // What is painted stays painted: no square is let go and painted again.
        var begun = land.SquaresBegun;
        for (var frame = 0; frame < 10; frame++)
            Picture(game);
        Assert.Equal(begun, land.SquaresBegun);
    }

    private static void Picture(TestGame game)
    {
        Snapshot.Take().Dispose();
        game.Step();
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
