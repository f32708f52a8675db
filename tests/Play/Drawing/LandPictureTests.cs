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
}
