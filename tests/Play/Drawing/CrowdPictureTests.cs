using Tests.Play.Ai;

namespace Tests.Play.Drawing;

public class CrowdPictureTests
{
    [Fact]
    public void A_crowd_after_a_busy_map_is_drawn_in_batches_bounded_by_pages_and_layers()
    {
        using var game = Crowd("HL4-4-2");
        using var picture = Snapshot.Take();
        var renderer = Runtime.Get<Renderer>();
        Pictures.Save("crowd100");
        Assert.True(renderer.Drawn > 60, $"{renderer.Drawn} visuals");
        Assert.InRange(renderer.DrawCalls, 1, 12);
    }

    [Fact]
    public void A_crowd_goes_to_the_driver_in_pieces_that_make_the_same_picture()
    {
        using var game = Crowd("L1-1-1", "Crowd400");
        Pictures.UntilPainted(game);
        var renderer = Runtime.Get<Renderer>();
        var handed = 0;
        using var whole = Pictures.DrawInMemory(null);
        using var inPieces = Pictures.DrawInMemory(() => handed++);

        // The ground goes first, then the figures, some thousand at a time.
        Assert.True(renderer.SpritesDrawn > 1600, $"{renderer.SpritesDrawn} sprites");
        Assert.InRange(handed, 2, 1 + renderer.SpritesDrawn / 400);
        Assert.Equal(whole.Bytes, inPieces.Bytes);
    }

    [Fact]
    public void A_picture_after_a_change_of_scene_draws_nothing_from_the_pages_of_the_scene_before()
    {
        // L2-1-3's last shape leaves its page in the running batch; L2-2-1 begins with a plain shape, which must not take it up.
        using var game = Arena.Trial("L2-1-3");
        Snapshot.Take().Dispose();
        CoreRoot.gameMgr.EnterSceneSync("L2-2-1");
        game.Step();
        using var picture = Snapshot.Take();
        Assert.True(Runtime.Get<Renderer>().Drawn > 0);
    }

    /// <summary>A crowd (a hundred enemies unless told) about the hero, entered from <paramref name="before"/>, three hundred frames in.</summary>
    private static Arena Crowd(string before, string crowd = "Crowd100")
    {
        var game = Arena.Trial(before);
        Snapshot.Take().Dispose();
        CoreRoot.gameMgr.EnterSceneSync(crowd);

        // The crowd comes in once its figures' pixels are made on the workers, about a second; headless frames outrun that,
        // the more so the faster they get, and with every other class running beside it the workers take several seconds.
        game.Until(() => Stage.ActiveScene.Name == crowd, 400_000, "the crowd comes in");
        new Pilot(game).Ready();
        for (var frame = 0; frame < 300; frame++)
        {
            Arena.Hero.life = 10000;
            Arena.Protect();
            game.Step();
        }
        return game;
    }
}
