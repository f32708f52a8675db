using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Desktop.CommandLine;
using Desktop.Window;
using SkiaSharp;
using Tests.Play;

namespace Tests.Window;

/// <summary>The game in its window. <c>./test</c> gives this class an X server of its own.</summary>
public class RealWindowTests
{
    [Fact]
    public void AKeyPressedOnTheXServerMovesThePlayerAndThePicture()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        var pilot = new Pilot(game, Device.Keyboard).Ready();
        Shell("xdotool search --name Skarnel windowfocus");
        game.Step(30);
        var (place, before) = (pilot.Position, Shell("xwd -root -silent"));

        Shell("xdotool keydown d");
        game.Until(() => pilot.Position.X > place.X + 2);
        Shell("xdotool keyup d");

        var after = Shell("xwd -root -silent");
        Assert.True(after.Distinct().Count() > 100, "the window shows a picture");
        Assert.True(before.Zip(after).Count(pair => pair.First != pair.Second) > 10_000, "the picture has changed");
    }

    [Fact]
    public void AChordTypedAtOnceOnTheXServerUndoesEveryTime()
    {
        using var game = new TestGame(new PlayOptions { Scene = GlobalDef.EditorScene }, inWindow: true);
        Shell("xdotool search --name Skarnel windowfocus");
        game.Step(10);
        var editor = Stage.Find<UserEditor>()!;
        editor.OnResourceSelect(editor.dicAllResources["wall"]);
        editor.OnModelBtn("dot");
        var undone = new List<bool>();
        for (var i = 0; i < 10; i++)
        {
            editor.SetCurSelectObject(null);
            game.ClickAt(Camera.Main!.WorldToScreen(new Vec2(92.5f + i, 101.5f)).XY);
            game.Step(5);
            var before = editor.commandBufferPoint;

            // The tool lets go of Ctrl a moment after it presses Z, and the frames run on meanwhile, as they do under a hand.
            using var typing = Process.Start("sh", ["-c", "sleep 0.1; xdotool key ctrl+z"])!;
            while (!typing.HasExited)
                game.Step();
            game.Step(10);
            undone.Add(editor.commandBufferPoint == before + 1);
        }

        Assert.All(undone, Assert.True);
    }

    [Fact]
    public void ANewPlayerGoesFromTheLogoToTheScore()
    {
        using var game = new TestGame(new PlayOptions(), inWindow: true);
        FrontDoorTests.PlayTheFirstLevelAndComeBack(game, FrontDoorTests.Hands.Keys);
    }

    [Fact]
    public void ATourOfScenesTakenAgainHoldsNoMoreMemoryThanTheTimeBefore()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        var host = (SdlHost)game.Host;
        string[] tour = ["L1-1-1", "L2-3-1", "L4-2-1", "L5-1-2", "L6-1-1", "Training"];

        // The first tour reads and compiles what the scenes need, which is kept; from then on, what a scene drew from on the
        // device, and the heap beneath it, must be let go as the next comes in, so that each scene holds no more than it did
        // the tour before. The device holds the scene's atlas pages, not always as many, and those left for the next scenes to
        // fill; the pixels that the atlas and the land keep are on the heap, and on the device only on their pages.
        game.Step(Clock.TargetRate * 3 / 2);
        var (first, firstHeld, atlas) = (host.DeviceBytes, host.DeviceResources(), Runtime.Get<SpriteAtlas>());
        var held = new List<Memory[]>();
        var pagesMade = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            var made = atlas.PagesMade;
            held.Add(new Memory[tour.Length]);
            for (var at = 0; at < tour.Length; at++)
            {
                CoreRoot.gameMgr.EnterSceneSync(tour[at]);
                game.UntilScene(tour[at]);
                game.Step(Clock.TargetRate * 3 / 2);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                held[round][at] = Memory.Now(host);
            }
            pagesMade.Add(atlas.PagesMade - made);
        }

        var grown = Enumerable.Range(0, tour.Length).Where(at => held[2][at].WorkingSet >= held[1][at].WorkingSet * 1.05).ToList();
        var said = $"{first >> 20} MB on the device in the first scene ({Held(firstHeld)}), then after each tour " +
            string.Join(", ", held.Select(tour => tour[^1])) + $" ({Held(host.DeviceResources())}); atlas pages made in each tour: " +
            string.Join(", ", pagesMade) + string.Concat(grown.Select(at => $"; {tour[at]} held {held[1][at]}, then {held[2][at]}"));
        Assert.True(held[2][^1].Device < first + (10 << 20) + atlas.SpareBytes, said);
        Assert.True(grown.Count == 0, said);

        // Who holds what: the largest resources in use, and what Skia keeps though it could let it go.
        static string Held(List<(string Kind, string Kept, long Bytes, long Free)> resources) =>
            string.Join(", ", resources.Where(held => held.Free == 0).Take(6).Select(held => $"{held.Kind} {held.Kept} {held.Bytes >> 10} KB")) +
            string.Join("", resources.Where(held => held.Free > 0).GroupBy(held => (held.Kind, held.Kept))
                .Select(kind => $", {kind.Sum(held => held.Bytes) >> 10} KB in {kind.Count()} {kind.Key.Kind} {kind.Key.Kept} that could be let go"));
    }

    [Fact]
    public void AnAtlasPageFilledAgainByAnotherSceneShowsOnlyWhatThatSceneLaidOnIt()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        var atlas = Runtime.Get<SpriteAtlas>();
        game.Step(30);

        // The pages a scene leaves are filled again by those that come after it, on a device where a texture holds whatever
        // was last drawn on it.
        var earlier = new HashSet<AtlasPage>();
        foreach (var scene in new[] { "L1-1-1", "L2-3-1", "L4-2-1" })
        {
            earlier.UnionWith(atlas.Pages);
            CoreRoot.gameMgr.EnterSceneSync(scene);
            game.UntilScene(scene);
            game.Step(30);
        }
        Assert.Contains(atlas.Pages, earlier.Contains);

        // Each page holds the pixels of the sprites laid on it and is clear everywhere else, but for its white texel.
        foreach (var page in atlas.Pages)
        {
            Assert.True(page.OnDevice);
            using var held = page.ReadBack();
            using var fresh = SKSurface.Create(held.Info);
            fresh.Canvas.Clear(SKColors.Transparent);
            foreach (var (_, place, pixels) in atlas.Laid.Where(laid => laid.Page == page))
                fresh.Canvas.DrawImage(pixels, place.Left, place.Top, SKSamplingOptions.Default);
            using var expected = new SKBitmap(held.Info);
            Assert.True(fresh.ReadPixels(held.Info, expected.GetPixels(), expected.RowBytes, 0, 0));

            var white = page.HasWhite ? SKRectI.Create((int)page.White.X - 4, (int)page.White.Y - 4, 8, 8) : SKRectI.Empty;
            ReadOnlySpan<byte> shown = held.GetPixelSpan(), meant = expected.GetPixelSpan();
            var (differing, at) = (0, (X: -1, Y: -1));
            for (var i = 0; i < shown.Length; i++)
            {
                var (x, y) = (i / 4 % held.Width, i / 4 / held.Width);
                if (Math.Abs(shown[i] - meant[i]) > 8 && !white.Contains(x, y))
                {
                    (differing, at) = (differing + 1, differing == 0 ? (x, y) : at);
                    i |= 3;
                }
            }
            Assert.True(differing == 0, $"{differing} pixels of a page {(earlier.Contains(page) ? "filled again" : "made new")} differ, the first at {at}");
        }
    }

    /// <summary>
    /// What the process holds, and where. A software OpenGL keeps its textures in the C heap, in blocks mapped on their own (as
    /// <c>./test</c> has every block of a megabyte or more), so those set against what Skia holds on the device show textures
    /// that the driver still keeps.
    /// </summary>
    private readonly record struct Memory(long Device, long WorkingSet, long Collected, long CInUse, long CLarge, long CFree, int Threads)
    {
        public static Memory Now(SdlHost host)
        {
            var heap = OperatingSystem.IsLinux() ? CHeap() : default;
            using var process = Process.GetCurrentProcess();
            return new(host.DeviceBytes, Environment.WorkingSet, GC.GetGCMemoryInfo().HeapSizeBytes,
                (long)(heap.InUse + heap.LargeBytes), (long)heap.LargeBytes, (long)heap.Free, process.Threads.Count);
        }

        public override string ToString() =>
            $"{Device >> 20} MB there and {WorkingSet >> 20} MB in all ({Collected >> 20} MB collected heap, {CInUse >> 20} MB of C heap " +
            $"in use, {CLarge >> 20} MB of it in large blocks, {CFree >> 20} MB free in it, {Threads} threads)";

        // The C library's own account of its heap.
        [DllImport("libc", EntryPoint = "mallinfo2")]
        private static extern CHeapFigures CHeap();

        // Of its ten counts: the bytes in blocks mapped on their own, in blocks in use, and free.
        [StructLayout(LayoutKind.Explicit, Size = 80)]
        private readonly struct CHeapFigures
        {
            [FieldOffset(32)] public readonly nuint LargeBytes;
            [FieldOffset(56)] public readonly nuint InUse;
            [FieldOffset(64)] public readonly nuint Free;
        }
    }

    [Fact]
    public void TheScoreOfALevelHasItsPicturesReadyBeforeItOpens()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-2" }, inWindow: true);
        new Pilot(game).Ready();

        // No player reaches the end before the pictures foreseen as the map came in are made, the score's among them: on a
        // busy machine the workers take longer over them than the fade lasts.
        var atlas = Runtime.Get<SpriteAtlas>();
        game.Until(() => atlas.HasAllForeseenReady, 3000);
        EventMgr.TriggerEvent(GlobalDef.playerReachEnd);
        var ranks = Assets.Require<Entity>(UIManager.WindowFolder + nameof(ScoreWindow)).Get<ScoreWindow>()!.m_rankSpriteEnList;

        // Frames at the display's pace, as the screen fades to the score.
        game.Until(() =>
        {
            System.Threading.Thread.Sleep(1000 / Clock.TargetRate);
            return UIManager.GetUI<ScoreWindow>() != null || ranks.All(rank => rank != null && atlas.HasReady(rank));
        }, 600);
        Assert.Null(UIManager.GetUI<ScoreWindow>());
    }

    [Fact]
    public void TheWorkshopsFirstPicturesFindWhatTheMapShowsMadeAside()
    {
        using var game = new TestGame(new PlayOptions { Scene = GlobalDef.GameStart }, inWindow: true, asLaunched: true);
        var atlas = Runtime.Get<SpriteAtlas>();

        // The map's figures, props and recent icons are known only once it is read, after the scene is made; each that the
        // first pictures had to make themselves held them a millisecond or more.
        var madeByPictures = FirstFramesOf(game, GlobalDef.EditorScene, () => atlas.MadeByPicture);
        Assert.NotEmpty(Stage.Find<UserEditor>()!.listCharaterObjects);
        Assert.True(madeByPictures.Sum() == 0, $"the first pictures made {string.Join(", ", madeByPictures)} sprites themselves");

        // So is the map played from it: its traps and enemies are made as it waits to come in, and laid on its pages by then.
        var laidByPictures = FirstFramesOf(game, GlobalDef.UserMapScene, () => atlas.PackedByPicture);
        Assert.True(laidByPictures.Sum() <= 2, $"the map's first pictures laid {string.Join(", ", laidByPictures)}");
    }

    // Enters a scene at the display's pace and reads a count in each of its first ten frames.
    private static List<int> FirstFramesOf(TestGame game, string scene, Func<int> count)
    {
        CoreRoot.gameMgr.InvokeEnterSceneAsync(scene);
        game.Until(() =>
        {
            System.Threading.Thread.Sleep(1000 / Clock.TargetRate);
            return Stage.ActiveScene.Name == scene;
        }, 1200);
        var counts = new List<int>();
        for (var frame = 0; frame < 10; frame++)
        {
            counts.Add(count());
            game.Step();
        }
        return counts;
    }

    [Fact]
    public void TheLogosPicturesAreMadeAsideBeforeTheFramesThatShowThem()
    {
        using var game = new TestGame(new PlayOptions(), inWindow: true);
        var pictures = Assets.Require<VideoClip>("Videos/Logo").Entity.GetAllInChildren<UiImage>(includeInactive: true)
            .Select(image => image.Sprite).OfType<Sprite>().ToHashSet();
        Assert.NotEmpty(pictures);

        // Looked for as the logo's scene comes in, before its first picture, and then on each frame as the film plays: a
        // picture drawn before it was made aside is rasterised by the frame itself, and is never seen ready.
        var ready = new HashSet<Sprite>();
        bool Look(int wait)
        {
            var atlas = Runtime.Get<SpriteAtlas>();
            ready.UnionWith(pictures.Where(picture => System.Threading.SpinWait.SpinUntil(() => atlas.HasReady(picture), wait)));
            return ready.SetEquals(pictures);
        }
        Stage.Loaded += _ => Look(1000);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene);
        game.Until(() =>
        {
            System.Threading.Thread.Sleep(1000 / Clock.TargetRate);
            return Look(0) || Stage.ActiveScene.Name != GlobalDef.BootScene;
        }, 300);
        Assert.Equal(pictures, ready);
    }

    [Fact]
    public void TheTitlesOutfitPictureIsMadeAsideBeforeTheLoginAsksForIt()
    {
        using var game = new TestGame(new PlayOptions(), inWindow: true, asLaunched: true);

        // A guest who clicks at once has the title's buttons, and the picture on them, a few frames after the login asks.
        game.Until(() => UIManager.GetUI<MainMenuWindow>()?.m_loginIn.Active == true, 3000, "the login asks");
        var channel = OrvexTools.GetConfigChannel();
        var outfit = CoreRoot.gameMgr.GameData.ChannelSkinDatas.Last(skin => skin.channelName == channel).channelSprite!;
        Assert.True(Runtime.Get<SpriteAtlas>().HasReady(outfit));
    }

    [Fact]
    public void TheLogoIsDrawnWithProgramsLinkedBeforeItsFirstFrame()
    {
        using var game = new TestGame(new PlayOptions(), inWindow: true);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene);
        var linked = SdlHost.ProgramsLinked;

        // The ring filling, the seal landing and the name fading in: a program linked now is one a frame waited for.
        game.Step(Clock.TargetRate * 2);
        Assert.Equal(GlobalDef.BootScene, Stage.ActiveScene.Name);
        Assert.Equal(linked, SdlHost.ProgramsLinked);
    }

    [Fact]
    public void TheLandsFirstPicturesAreDrawnWithProgramsLinkedBeforeThem()
    {
        // The prologue's first picture is the first to copy the land's painted squares onto the window.
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-pre" }, inWindow: true);
        game.Until(() => Stage.ActiveScene.Name == "L1-1-pre");
        var linked = SdlHost.ProgramsLinked;
        UntilPainted(game, () => Stage.FindAll<Land>().Any(land => land.PaintedAllAsked && land.SquaresBegun > 0));
        game.Step(Clock.TargetRate);
        Assert.Equal(linked, SdlHost.ProgramsLinked);
    }

    [Fact]
    public void TheLandInViewIsOneDrawFromAPageMadeOnceHoweverManySquaresItSpans()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L5-1-2" }, inWindow: true);
        var page = Runtime.Get<Renderer>().SquarePage;
        Assert.NotNull(page);

        // Lands one after the other, each on the page the window opened with, written over by the next; the last with a
        // camera that gives a cell no whole number of pixels, so that its squares' places on screen are a pixel narrower
        // than their pictures here and there.
        foreach (var map in new[] { "L5-1-2", "L2-3-1", "L4-2-1" })
        {
            if (Stage.ActiveScene.Name != map)
                CoreRoot.gameMgr.EnterSceneSync(map);
            game.Until(() => Stage.ActiveScene.Name == map, 600, map);
            new Pilot(game).Ready();
            var land = Stage.Find<Land>()!;
            UntilPainted(game, () => land.PaintedAllAsked && land.SquaresBegun > 0);
            Clock.Scale = 0;
            game.Step(Clock.TargetRate);
            Assert.True(LandSquares.Count(Camera.Main!.View) >= 12, "the view spans many squares");

            // Under a land that hides the view, the atlas's pages are each read once first, so that no later draw waits; the
            // land goes to the driver with them, ahead of the rest of the picture.
            var shown = DrawsOverAFrame(game);
            var readFirst = Runtime.Get<Renderer>().PagesReadFirst;
            Assert.True(readFirst > 0, "the pages are read before the land");
            Assert.Equal(1 + readFirst, SdlHost.GroundDrawsIssued);
            Assert.Equal(shown, DrawsOverAFrame(game));
            Clock.Scale = 1;
        }
        Assert.Same(page, Runtime.Get<Renderer>().SquarePage);
    }

    [Fact]
    public void ASquareDrawnFromThePageTakesThePixelsItTakesDrawnAlone()
    {
        // A cell here is no whole number of pixels, so the squares' places on screen are not all as wide as their pictures.
        using var game = new TestGame(new PlayOptions { Scene = "L4-2-1" }, inWindow: true);
        new Pilot(game).Ready();
        var land = Stage.Find<Land>()!;
        UntilPainted(game, () => land.PaintedAllAsked && land.LastDrawn is { FromPage: > 0, Alone: 0 });
        Assert.NotEqual(MathF.Round(land.PixelsPerCell), land.PixelsPerCell);
        Clock.Scale = 0;
        game.Step(Clock.TargetRate);
        DrawsOverAFrame(game);
        var fromPage = (land.LastDrawn, WindowPixels().Pixels);

        // Taken by someone else, the page holds none of the squares in the next picture.
        var page = Runtime.Get<Renderer>().SquarePage!;
        page.Lend(this, page.Side);
        DrawsOverAFrame(game);
        var alone = (land.LastDrawn, WindowPixels().Pixels);

        Assert.Equal(0, fromPage.LastDrawn.Alone);
        Assert.Equal((0, fromPage.LastDrawn.FromPage), alone.LastDrawn);
        Assert.True(fromPage.Pixels.AsSpan().SequenceEqual(alone.Pixels), "the pictures differ");
    }

    [Fact]
    public void AComingLandTakesThePageBeforeItsFirstPictureOnlyWhenNoLandDrawsFromIt()
    {
        // As launched, so that a coming land is painted, and its squares uploaded, while its scene is made.
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-1" }, inWindow: true, asLaunched: true);
        new Pilot(game).Ready();
        var page = Runtime.Get<Renderer>().SquarePage!;
        var shown = Stage.Find<Land>()!;
        UntilPainted(game, () => shown.PaintedAllAsked && shown.LastDrawn is { FromPage: > 0, Alone: 0 });
        var holder = page.Holder;
        object? heldAsItCame = null;
        void Loaded(Scene scene)
        {
            if (scene.Name is "L1-1-2" or "L2-3-1")
                heldAsItCame = page.Holder;
        }
        Stage.Loaded += Loaded;
        try
        {
            // The land on screen keeps the page through the fade, and the coming one waits for its own first picture.
            CoreRoot.gameMgr.InvokeEnterSceneAsync("L1-1-2");
            game.Until(() =>
            {
                Assert.Equal(0, shown.LastDrawn.Alone);
                return Stage.ActiveScene.Name == "L1-1-2";
            }, 1200);
            Assert.Same(holder, heldAsItCame);
            new Pilot(game).Ready();

            // Once no land has drawn from the page for a while, the next one takes it while its scene is made, to write what
            // its camera opens on there before the frame that lets it in.
            Stage.Find<Land>()!.IsEnabled = false;
            game.Step(3 * Clock.TargetRate);
            (holder, heldAsItCame) = (page.Holder, null);
            CoreRoot.gameMgr.InvokeEnterSceneAsync("L2-3-1");
            game.Until(() => Stage.ActiveScene.Name == "L2-3-1", 1200);
            Assert.NotNull(heldAsItCame);
            Assert.NotSame(holder, heldAsItCame);
        }
        finally
        {
            Stage.Loaded -= Loaded;
        }
    }

    [Fact]
    public void ABossKillsWhiteOutIsDrawnWithProgramsLinkedBeforeIt()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-2" }, inWindow: true);
        new Pilot(game).Ready();
        UntilPainted(game, () => Stage.FindAll<Land>().Any(land => land.PaintedAllAsked && land.SquaresBegun > 0));
        game.Step(Clock.TargetRate);
        var linked = SdlHost.ProgramsLinked;

        // As a boss's closing story does: the land graded onto the window and blurred into the glow's small picture.
        CameraController.Instance.CloseBackEffect(true);
        Assert.True(Camera.Main!.ShowsPostEffects, "the camera shows its effects");
        CameraController.Instance.EnableBloom(null);
        game.Step(Clock.TargetRate * 2);
        Assert.Equal(linked, SdlHost.ProgramsLinked);
    }

    [Fact]
    public void TheWindowThatTheEffectsAreRehearsedOnIsNeverShownAndGoesAtASceneChangeAfterThem()
    {
        // Watched on the X server from before the game's window opens: each line lists this process's windows, then those shown.
        // The watch ends with this process, should the test not get as far as ending it.
        var watched = new List<string>();
        var self = Environment.ProcessId;
        using var watch = Process.Start(new ProcessStartInfo("sh", ["-c",
            $"while kill -0 {self} 2>/dev/null; do echo $(xdotool search --all --pid {self}) '|' $(xdotool search --all --onlyvisible --pid {self}); sleep 0.05; done"])
        {
            RedirectStandardOutput = true,
        })!;
        watch.OutputDataReceived += (_, line) =>
        {
            lock (watched)
                watched.Add(line.Data ?? "");
        };
        watch.BeginOutputReadLine();
        try
        {
            using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
            var ours = Windows("--name Skarnel");

            // The rehearsal takes a while on a busy machine; each change of scene after it may close its window.
            string[] scenes = ["L0", "Training"];
            for (var change = 0; Windows("") != ours; change++)
            {
                Assert.True(change < 20, "the rehearsal's window is still open after 20 changes of scene");
                game.StepSeconds(0.5f);
                CoreRoot.gameMgr.EnterSceneSync(scenes[change % 2]);
                game.UntilScene(scenes[change % 2]);
            }
            watch.Kill();
            watch.WaitForExit();

            string[][] seen;
            lock (watched)
                seen = [.. watched.Select(static line => line.Split('|')).Where(static sides => sides.Length == 2)];
            Assert.Contains(seen, static sides => sides[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length == 2);
            Assert.All(seen, sides => Assert.True(sides[1].Trim() is "" || sides[1].Trim() == ours, $"shown: {sides[1]}"));
        }
        finally
        {
            if (!watch.HasExited)
                watch.Kill();
        }
    }

    [Fact]
    public void AScenesPagesLiveOnTheDeviceAndTheWindowShowsWhatAPictureInMemoryDoes()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-2" }, inWindow: true);
        new Pilot(game).Ready();

        // A square still being painted is laid in the ground's colour, which a picture drawn later would not show.
        UntilPainted(game, () => Stage.FindAll<Land>().Any(land => land.PaintedAllAsked && land.SquaresBegun > 0));
        Clock.Scale = 0;
        game.Step(30);
        var atlas = Runtime.Get<SpriteAtlas>();
        Assert.True(atlas.PagesOnDevice, "the pages of a picture in the window are on its device");

        // The same frame drawn in memory, as a snapshot is, takes pages in memory, and the window's next picture (once the
        // window has caught up with the clock) its own again.
        var window = WindowPixels();
        using var memory = Snapshot.Take();
        Assert.False(atlas.PagesOnDevice);
        game.Until(() => atlas.PagesOnDevice, 10);
        AssertShows(window, memory);
    }

    [Fact]
    public void ALevelEnteredFromAnotherFindsWhatItShowsOnItsPagesBeforeItsFirstPicture()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-1" }, inWindow: true);
        new Pilot(game).Ready();
        var atlas = Runtime.Get<SpriteAtlas>();

        // The sprites are laid on the coming scene's pages on the device while it is held back and while the fade plays, and
        // its first pictures lay hardly any: a button that the level's start shows, say. A page the coming scene needs that no
        // scene left is begun only once the black stands, as a page takes the picture that begins it 15-25 ms more: neither
        // while the level is seen with the next held behind it, nor while the black falls over it.
        var (mostAhead, pages, pagesSeen, renderer) = (0, atlas.PagesMade, 0, Runtime.Get<Renderer>());
        bool Count(bool done)
        {
            mostAhead = Math.Max(mostAhead, atlas.PackedAhead);
            pagesSeen += !renderer.ScreenCovered && (Stage.ComingIsHeld || renderer.CoverFalling) ? atlas.PagesMade - pages : 0;
            pages = atlas.PagesMade;
            return done;
        }
        CoreRoot.gameMgr.PreLoadScene("L1-1-2");
        for (var frame = 0; frame < 600 && pagesSeen == 0; frame++)
        {
            game.Step();
            Count(done: false);
        }
        Assert.True(Stage.ComingIsHeld);
        CoreRoot.gameMgr.InvokeEnterSceneAsync("L1-1-2");
        game.Until(() => Count(Stage.ActiveScene.Name == "L1-1-2"), 1200);
        Assert.Equal(0, pagesSeen);
        var laidByPictures = new List<int>();
        for (var frame = 0; frame < 10; frame++)
        {
            laidByPictures.Add(atlas.PackedByPicture);
            game.Step();
        }
        Assert.True(mostAhead > 20, $"{mostAhead} sprites were laid ahead");
        Assert.True(laidByPictures.Sum() <= 2, $"the first pictures laid {string.Join(", ", laidByPictures)}");

        // Drawn from those pages, the window shows what a picture drawn in memory from pages made as it draws does.
        new Pilot(game).Ready();
        UntilPainted(game, () => Stage.FindAll<Land>().Any(land => land.PaintedAllAsked && land.SquaresBegun > 0));
        Clock.Scale = 0;
        game.Step(30);
        Assert.True(atlas.PagesOnDevice);
        var window = WindowPixels();
        using var memory = Snapshot.Take();
        AssertShows(window, memory);
    }

    /// <summary>
    /// Steps at the display's pace until the land's squares are painted, for as long as a player would wait: the painters run
    /// below the game's thread, and on a busy machine they take many more frames than on a quiet one.
    /// </summary>
    private static void UntilPainted(TestGame game, Func<bool> painted, [CallerArgumentExpression(nameof(painted))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!painted())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), $"after {watch.Elapsed.TotalSeconds:0} s, still not: {what}");
            System.Threading.Thread.Sleep(1000 / Clock.TargetRate);
            game.Step();
        }
    }

    /// <summary>Nearly every pixel of the window is what <paramref name="memory"/> holds there.</summary>
    private static void AssertShows((int Width, byte[] Pixels) window, SKBitmap memory)
    {
        var differing = 0;
        for (var y = 0; y < memory.Height; y++)
        {
            for (var x = 0; x < memory.Width; x++)
            {
                var shown = window.Pixels.AsSpan((y * window.Width + x) * 4, 3);
                var drawn = memory.GetPixel(x, y);
                var most = Math.Max(Math.Abs(shown[2] - drawn.Red), Math.Max(Math.Abs(shown[1] - drawn.Green), Math.Abs(shown[0] - drawn.Blue)));
                differing += most > 24 ? 1 : 0;
            }
        }
        Assert.True(differing < memory.Width * memory.Height / 1000, $"{differing} pixels differ");
    }

    [Fact]
    public void TheSettingsResizeTheWindowAndFillTheDisplay()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training", Size = (960, 540) }, inWindow: true);
        game.Until(() => UiProbe.Clickable().Contains("PauseBtn"));
        game.StepSeconds(1);
        game.Play("tap Escape\nwait 10\nclick SettingBtn\nclick FullScreen\nwait 5");
        Assert.Equal((true, 1280, 720), (Screen.FullScreen, Screen.Width, Screen.Height));
        game.Play("click FullScreen\nclick Resolution3\nwait 5");
        Assert.Equal(("0,0", "1280x720"), WindowPlace());
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));

        // More than this display holds: as much as it does, in the middle, and the choice is kept.
        game.Play("click Resolution2\nwait 5");
        Assert.Equal(("0,0", "1280x720"), WindowPlace());
        Assert.Equal(GameMgr.Resolution2, CoreRoot.gameMgr.ResolutionSetting);

        game.Play("click FullScreen\nwait 5");
        Assert.Equal((true, 1280, 720), (Screen.FullScreen, Screen.Width, Screen.Height));
        Assert.Equal("1280x720", WindowPlace().Size);
        game.Play("click FullScreen\nclick Resolution3\nwait 5");
        Assert.Equal("1280x720", WindowPlace().Size);
        Assert.False(Screen.FullScreen);

        // The desktop's own full-screen mode asks the display for no mode switch, which could time out and revert.
        Assert.DoesNotContain("SDL:", game.LogText);

        // A machine without a sound device, as this one, is told of it once, as a note and not as an error.
        Assert.DoesNotContain("[Error]", game.LogText);
        Assert.InRange(game.LogText.Split('\n').Count(static line => line.StartsWith("Note: no sound device", StringComparison.Ordinal)), 0, 1);
    }

    [Fact]
    public void ASizeSavedOnALargerDisplayOpensFittedToThisOneWithThePointerOnTheFirstItem()
    {
        // The display is 1280x720; the size was chosen where it fitted.
        using var game = new TestGame(new PlayOptions { Scene = "L0" }, inWindow: true);
        CoreRoot.gameMgr.ResolutionSetting = GameMgr.Resolution2;
        game.Restart("L0");
        game.Until(() => UiProbe.Clickable().Contains("AboutBtn"));
        game.StepSeconds(1);

        Assert.Equal(("0,0", "1280x720"), WindowPlace());
        Assert.Equal((1280, 720, GameMgr.Resolution2), (Screen.Width, Screen.Height, CoreRoot.gameMgr.ResolutionSetting));
        var pointed = Stage.FindAll<UIMouseAssign>().Where(static menu => menu.Enable)
            .Select(static menu => menu.panelButton.ElementAtOrDefault(menu.m_pointerId)?.Entity.Name).ToList();
        Assert.Equal(["NewGameBtn"], pointed);
    }

    /// <summary>
    /// Walked into a treasure with D, the endless mode's cards take a burst of presses on the X server that starts as D is let
    /// go: each press moves the pointer, so three leave it on the other card.
    /// </summary>
    [Fact]
    public void EveryPressOfABurstOnTheXServerMovesTheEndlessCards()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Endless" }, inWindow: true, asLaunched: true);
        var pilot = new Pilot(game, Device.Keyboard).Ready();
        Shell("xdotool search --name Skarnel windowfocus");
        var window = UIManager.GetUI<EndlessWindow>()!;
        GlobalFunctions.CreateGameObject("Prefabs/Scene/TreasureItem", (pilot.Position + Vec2.Right * 3).WithZ(0), Quat.Identity);
        Shell("xdotool keydown d");
        game.Until(() => window.rewardPanel.Active, 600, "the treasure is reached");
        game.Step(3);
        var cards = window.rewardPanel.Get<UIMouseAssign>()!;
        var first = cards.m_pointerId;
        using var typing = Process.Start("sh", ["-c", "xdotool keyup d key Right Right Right"])!;
        while (!typing.HasExited)
            game.Step();
        game.Step(5);
        Assert.NotEqual(first, cards.m_pointerId);
    }

    [Fact]
    public void AWindowClosedTwiceIsClosedOnce()
    {
        // A restart closes the window before it checks the run, and a game whose check fails is let go of again at the end.
        var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        Log.Fault("a fault the run does not expect");
        Assert.ThrowsAny<Exception>(game.Restart);
        game.ExpectFaults = true;
        game.Dispose();
    }

    [Fact]
    public async Task AMachineWithoutSoundSaysSoInOneLine()
    {
        var data = Directory.CreateTempSubdirectory("skarnel-test-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(
                "dotnet", [typeof(Launcher).Assembly.Location, "--script", "-", "--data-dir", data.FullName, "--scene", "Training"])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
            })!;
            var reading = process.StandardError.ReadToEndAsync();
            await process.StandardInput.WriteAsync("wait 30\n");
            process.StandardInput.Close();
            var errors = await reading;
            await process.WaitForExitAsync();

            Assert.Equal(0, process.ExitCode);
            Assert.DoesNotContain("ALSA lib", errors);
            Assert.True(errors.Split('\n').Count(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, errors);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The driver's draws over the next frame drawn: a frame that the window drops to catch up draws nothing.</summary>
    private static int DrawsOverAFrame(TestGame game)
    {
        for (var tries = 0; tries < Clock.TargetRate; tries++)
        {
            var before = SdlHost.DrawsIssued;
            game.Step();
            if (SdlHost.DrawsIssued != before)
                return SdlHost.DrawsIssued - before;
        }
        throw new TimeoutException("no frame was drawn");
    }

    /// <summary>
    /// What the X server shows, as rows of pixels of 4 bytes, blue first. XWD has a big-endian header whose size comes first,
    /// then a colour map of 12-byte entries, which differs from one capture to the next.
    /// </summary>
    private static (int Width, byte[] Pixels) WindowPixels()
    {
        var window = Shell("xwd -root -silent");
        var header = BinaryPrimitives.ReadInt32BigEndian(window);
        var (width, colours) = (BinaryPrimitives.ReadInt32BigEndian(window.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(window.AsSpan(76)));
        return (width, window[(header + colours * 12)..]);
    }

    /// <summary>The X server's windows of this process that also match <paramref name="filter"/>, as xdotool lists them.</summary>
    private static string Windows(string filter) =>
        Encoding.ASCII.GetString(Shell($"xdotool search --all --pid {Environment.ProcessId} {filter}")).Trim();

    /// <summary>Where the X server has the game's window, and its size.</summary>
    private static (string Position, string Size) WindowPlace()
    {
        var geometry = Encoding.ASCII.GetString(Shell("xdotool search --name Skarnel getwindowgeometry"));
        return (geometry.Split("Position: ")[1].Split(' ')[0], geometry.Split("Geometry: ")[1].Trim());
    }

    private static byte[] Shell(string command)
    {
        using var process = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardOutput = true })!;
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"\"{command}\" failed");
        return output.ToArray();
    }
}
