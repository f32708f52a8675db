using Tests.Play.Ai;

namespace Tests.Play.Drawing;

public class CrowdPictureTests
{
    [Fact]
    public void A_crowd_after_a_busy_map_is_drawn_in_batches_bounded_by_pages_and_layers()
    {
        using var game = Arena.Trial("HL4-4-2");
        Snapshot.Take().Dispose();
        CoreRoot.gameMgr.EnterSceneSync("Crowd100");
        new Pilot(game).Ready();
        for (var frame = 0; frame < 300; frame++)
        {
            Arena.Hero.life = 10000;
            Arena.Protect();
            game.Step();
        }
        using var picture = Snapshot.Take();
        var renderer = Runtime.Get<Renderer>();
        Pictures.Save("crowd100");
        Assert.True(renderer.Drawn > 60, $"{renderer.Drawn} visuals");
        Assert.InRange(renderer.DrawCalls, 1, 12);
    }
}
