namespace Tests.Play.Drawing;

public class LandPictureTests
{
    [Theory]
    [InlineData("L6-5-1", true)]
    [InlineData("HL4-5-1", true)]
    [InlineData("L6-2-1", false)]
    public void An_arena_is_painted_whole_on_its_way_in_and_a_long_map_about_the_camera(string scene, bool whole)
    {
        using var game = new TestGame(scene);
        // As it is foreseen, while its scene is still on its way in and not yet in play.
        var land = Stage.Find<Land>()!;
        land.Entity.Active = false;
        land.Foresee(Rect.Around(CoreRoot.sceneMgr.GetPlayerActor()!.Entity.Position.XY, new(21.3f, 12)));
        Assert.Equal(whole, land.PaintsWholeMap);
    }
}
