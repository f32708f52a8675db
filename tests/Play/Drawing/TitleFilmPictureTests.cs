using SkiaSharp;
using static Tests.Play.FrontDoorTests;

namespace Tests.Play.Drawing;

public class TitleFilmPictureTests
{
    [Fact]
    public void The_title_film_covers_its_screens_so_their_fill_is_left_undrawn()
    {
        using var game = new TestGame();
        var film = StartFilm(game);

        // Over a round of the film, with its clouds, birds and leaves wherever they are, the fill changes no pixel.
        foreach (var _ in Round(game, film))
        {
            using var shown = Snapshot.Take();
            film.Video1.IsEnabled = true;
            using (var filled = Snapshot.Take())
                Assert.Equal(shown.Bytes, filled.Bytes);
            film.Video1.IsEnabled = false;
        }
    }

    [Fact]
    public void The_film_kept_as_still_pictures_looks_as_drawn_layer_by_layer()
    {
        using var game = new TestGame();
        var film = StartFilm(game);
        var stills = UIManager.GetUI<MainVideoWindow>()!.Entity.GetAllInChildren<UiStill>().ToArray();
        Assert.Equal(["Sky", "Valley"], stills.Select(still => still.Entity.Name));
        var vista = stills[0].Entity.Parent!;
        Rect At(string name) => vista.FindDeep(name)!.UiRect.WorldRect.Grown(8);

        foreach (var _ in Round(game, film))
        {
            // The high cloud and the birds are drawn after the far hills rather than under them, which only holds apart.
            Assert.False(At("HighCloud").Overlaps(At("Far")));
            Assert.False(At("Birds").Overlaps(At("Far")));

            // A frame later the clouds have moved on, and the still pictures are laid as they were kept.
            Snapshot.Take().Dispose();
            var drawn = stills.Sum(still => still.Drawn);
            Assert.True(drawn >= stills.Length);
            game.Step();
            using var moved = Snapshot.Take();
            Assert.Equal(drawn, stills.Sum(still => still.Drawn));

            foreach (var still in stills)
                still.IsEnabled = false;
            // The valley's picture is translucent, kept premultiplied: a unit or two of rounding.
            using (var layered = Snapshot.Take())
                Assert.InRange(PictureDifference.Largest(moved, layered), 0, 2);
            foreach (var still in stills)
                still.IsEnabled = true;
        }
    }

    private static MainVideoWindow StartFilm(TestGame game)
    {
        var player = new Visitor(game, Hands.Keys);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart && CoreRoot.gameMgr.IsPlayingLoadingAnim, 900);
        player.HoldConfirmUntil(() => !CoreRoot.gameMgr.IsPlayingLoadingAnim, maxFrames: 200);
        var film = UIManager.GetUI<MainVideoWindow>()!;
        game.Until(() => film.introLoopClip.IsPlaying);

        // The first picture of the film draws it layer by layer; the still layers are kept from the next on.
        Snapshot.Take().Dispose();
        return film;
    }

    /// <summary>Steps through one round of the film, stopping every 97 frames.</summary>
    private static IEnumerable<int> Round(TestGame game, MainVideoWindow film)
    {
        var frames = (int)(film.introLoopClip.Clip!.Length * 60);
        for (var frame = 0; frame < frames; frame += 97)
        {
            for (var step = 0; step < 97; step++)
                game.Step();
            yield return frame;
        }
    }
}
