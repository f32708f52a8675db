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

        // The painters run below everything else and take as long as a busy machine leaves them: the wait fails only when a
        // while goes by with no square painted.
        var (watch, painted) = (System.Diagnostics.Stopwatch.StartNew(), 0);
        for (var settled = 0; settled < 3 && watch.Elapsed < TimeSpan.FromSeconds(20); settled = land.PaintedAllAsked ? settled + 1 : 0)
        {
            Picture(game);
            if (land.SquaresPainted != painted)
                (painted, watch) = (land.SquaresPainted, System.Diagnostics.Stopwatch.StartNew());
        }
        Assert.True(land.PaintedAllAsked);
        Assert.Equal(whole, land.PaintsWholeMap);

        // What is painted stays painted: no square is let go and painted again.
        var begun = land.SquaresBegun;
        for (var frame = 0; frame < 10; frame++)
            Picture(game);
        Assert.Equal(begun, land.SquaresBegun);
    }

    [Theory]
    [InlineData("L1-1-1")]
    [InlineData("L4-3-2")]
    public void The_land_is_painted_pixel_for_pixel_for_the_cameras_view_whatever_its_size_and_nothing_is_drawn_under_it(string scene)
    {
        using var game = new TestGame(scene);
        Snapshot.Take().Dispose();

        // An arena's camera shows more of the map than a level's; were the squares painted for a level's, every pixel of them
        // would be filtered on the way to the screen.
        Assert.Equal(Screen.Height / (2 * Camera.Main!.Size), Stage.Find<Land>()!.PixelsPerCell, 3);

        // Nothing is cleared first: the land covers the main view, and a night's light is gathered on the processor.
        Assert.Equal(0, Runtime.Get<Renderer>().ViewsCleared);
    }

    [Fact]
    public void A_lasting_zoom_has_the_land_painted_for_it_anew_and_a_passing_one_does_not()
    {
        using var game = new TestGame("L1-1-1");
        var land = Stage.Find<Land>()!;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!land.PaintedAllAsked && watch.Elapsed < TimeSpan.FromSeconds(20))
            Picture(game);
        var painted = land.PixelsPerCell;

        // As the camera of a dialog, and then of a player who mounts a horse.
        Camera.Main!.Size = 7;
        for (var frame = 0; frame < 2 * Clock.TargetRate; frame++)
        {
            Picture(game);
            Assert.Equal(painted, land.PixelsPerCell);
        }
        land.Refit();
        for (watch.Restart(); land.PixelsPerCell == painted && watch.Elapsed < TimeSpan.FromSeconds(20);)
            Picture(game);
        Assert.Equal(Screen.Height / (2 * Camera.Main.Size), land.PixelsPerCell, 3);
    }

    private static void Picture(TestGame game)
    {
        Snapshot.Take().Dispose();
        game.Step();
    }

    [Fact]
    public void A_square_whose_painting_fails_is_told_once_and_the_land_goes_on_being_drawn()
    {
        using var game = new TestGame("L1-1-1") { ExpectFaults = true };
        var land = Stage.Find<Land>()!;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!land.PaintedAllAsked && watch.Elapsed < TimeSpan.FromSeconds(20))
            Picture(game);

        // Painted anew at another zoom, every square now fails; a small map goes on to be painted whole.
        var faults = Log.Faults;
        land.look!.layers["broken"] = new Broken();
        Camera.Main!.Size = 7;
        land.Refit();
        var (painted, steady) = (land.PixelsPerCell, 0);
        for (watch.Restart(); steady < 30 && watch.Elapsed < TimeSpan.FromSeconds(20);)
        {
            var begun = land.SquaresBegun;
            Picture(game);
            steady = land.PixelsPerCell != painted && land.PaintedAllAsked && land.SquaresBegun == begun ? steady + 1 : 0;
        }

        // Squares let go at the last zoom may still be failing on the workers, each told as it fails: only then is all told.
        TestRuntime.AwaitWorkAside();
        var told = Log.Faults - faults;
        Assert.Equal(30, steady);
        Assert.True(told >= land.SquaresBegun, $"{told} told of {land.SquaresBegun} squares");

        // A failed square is told once, however often it is drawn, and laid in the ground's colour.
        for (var frame = 0; frame < 30; frame++)
            Picture(game);
        Assert.Equal(told, Log.Faults - faults);
        Assert.True(land.LastDrawn.Alone > 0);
    }

    [Fact]
    public void A_game_quit_while_its_land_is_being_painted_is_over_only_once_its_painters_are()
    {
        // Painters that outlived their game told their faults in the next test's log, and took and gave back the land's spare
        // arrays while that test's start wrote the game's statics back with no lock: the spares they took there were null.
        var game = new TestGame("L1-1-1");
        bool painting;
        try
        {
            Camera.Main!.Size *= 3;
            Stage.Find<Land>()!.Refit();
            Picture(game);
            painting = !WorkAside.IsIdle;
        }
        finally
        {
            game.Dispose();
        }
        Assert.True(painting, "the land was painted whole before the game was quit");
        Assert.True(WorkAside.IsIdle);
    }

    private sealed class Broken : LandLayer
    {
        public override void Paint(LandPiece piece, int salt) => throw new InvalidOperationException("a broken layer");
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
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32_768);

        Assert.All(sprites, sprite => Assert.True(art.Picture(sprite).Image.Width > 0));
        Assert.All(look.layers.Values.Where(layer => layer.height > 0).SelectMany(layer => layer.Sprites), sprite => Assert.NotNull(art.Shadow(sprite)));
    }

    /// <summary>An arena's gate with every kind of ground a look paints: wall, ground, path, grass, water, bridge and pit.</summary>
    private static readonly string[] Gate =
    [
        "##########,,,########",
        "######~~~~,,,..\"\"####",
        "#####~~==~,,,...\"\"###",
        "####..~==~,,,.._...##",
        "###...~~~~.,...__..##",
        "####.....+++......###",
        "#####################",
    ];

    [Theory]
    [InlineData("Looks/Peak")]
    [InlineData("Looks/Town")]
    [InlineData("Looks/Bamboo")]
    public void A_painting_thread_paints_its_next_square_alike_with_next_to_nothing_allocated(string path)
    {
        using var game = new TestGame("L6-5-1");
        var look = Assets.Load<LandLook>(path)!;
        var (map, art) = (new LandMap(new CharMap(Gate)), look.ArtAt(37));
        foreach (var area in new[] { LandSquares.AreaOf(0, -1), LandSquares.AreaOf(1, -1) })
        {
            using var first = look.Paint(area, map, art);

            // The least of three paints, so that a cost that falls on whichever thread comes to it once, such as Skia's table
            // of its live objects growing, is not counted as the painting.
            UntilNoOtherPainterIsAtWork();
            var least = long.MaxValue;
            for (var attempt = 0; attempt < 3; attempt++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                using var again = look.Paint(area, map, art);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
                Assert.Equal(Pixels(first), Pixels(again));
            }

            // What is left is Skia's wrappers of the paints and paths of each layer; the samples came to about 800 KB.
            Assert.InRange(least, 0, 32_768);
        }
    }

    /// <summary>
    /// A square is painted by whichever thread comes to it first, a painter's or a frame's that waits for it: what a painter
    /// kept for its next square must pass to whichever thread paints it, or a new one pays for all of it once more, a burst of
    /// 100-200 KB in the frame a new square comes into view.
    /// </summary>
    [Fact]
    public void A_new_painting_thread_paints_with_what_the_last_one_kept()
    {
        using var game = new TestGame("L6-5-1");
        var look = Assets.Load<LandLook>("Looks/Peak")!;
        var (map, art, area) = (new LandMap(new CharMap(Gate)), look.ArtAt(37), LandSquares.AreaOf(0, -1));

        // Squares of the tests before, still being painted, would hold what is kept.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => WorkAside.IsIdle, TimeSpan.FromSeconds(60)));
        OnNewThread(() => look.Paint(area, map, art).Dispose());

        var spent = 0L;
        UntilNoOtherPainterIsAtWork();
        OnNewThread(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            look.Paint(area, map, art).Dispose();
            spent = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.InRange(spent, 0, 16_384);

        static void OnNewThread(Action paint)
        {
            var thread = new System.Threading.Thread(() => paint());
            thread.Start();
            thread.Join();
        }
    }

    /// <summary>
    /// Painters share what they keep for their next square, so one at work takes what this thread would find. The squares an
    /// earlier test's land asked for are still being painted on the pool after its game has gone, for as long as a busy
    /// machine makes them last.
    /// </summary>
    private static void UntilNoOtherPainterIsAtWork()
    {
        System.Threading.ThreadPool.GetMaxThreads(out var most, out _);
        var mine = System.Threading.Thread.CurrentThread.IsThreadPoolThread ? 1 : 0;
        Assert.True(System.Threading.SpinWait.SpinUntil(() =>
        {
            System.Threading.ThreadPool.GetAvailableThreads(out var idle, out _);
            return most - idle <= mine && System.Threading.ThreadPool.PendingWorkItemCount == 0;
        }, TimeSpan.FromMinutes(1)), "the pool is still at work");
    }

    private static byte[] Pixels(SkiaSharp.SKImage image)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
