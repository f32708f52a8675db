using static Tests.Play.FrontDoorTests;

namespace Tests.Play.Drawing;

public class TitleFilmPictureTests
{
    [Fact]
    public void The_title_film_covers_its_screens_so_their_fill_is_left_undrawn()
    {
        using var game = new TestGame();
        var player = new Visitor(game, Hands.Keys);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart && CoreRoot.gameMgr.IsPlayingLoadingAnim, 900);
        player.HoldConfirmUntil(() => !CoreRoot.gameMgr.IsPlayingLoadingAnim, maxFrames: 200);
        var film = UIManager.GetUI<MainVideoWindow>()!;
        game.Until(() => film.introLoopClip.IsPlaying);

        // Over a round of the film, with its clouds, birds and leaves wherever they are, the fill changes no pixel.
        var frames = (int)(film.introLoopClip.Clip!.Length * 60);
        for (var frame = 0; frame < frames; frame += 97)
        {
            for (var step = 0; step < 97; step++)
                game.Step();
            using var shown = Snapshot.Take();
            film.Video1.IsEnabled = true;
            using (var filled = Snapshot.Take())
                Assert.Equal(shown.Bytes, filled.Bytes);
            film.Video1.IsEnabled = false;
        }
    }
}
