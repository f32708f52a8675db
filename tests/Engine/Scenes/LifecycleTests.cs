using CsCheck;

namespace Tests.Scenes;

public class LifecycleTests
{
    private static readonly List<string> Trace = [];

    public LifecycleTests() => Trace.Clear();

    [Fact]
    public void HooksFollowActivationAndDestruction()
    {
        using var run = new TestRuntime();
        var parent = new Entity("parent") { Active = false };
        var child = new Entity("a", parent);
        child.Add<Witness>();
        run.Step();
        Assert.Equal("", Taken());
        Assert.True(child.Active && !child.ActiveInHierarchy);
        Assert.Null(Stage.Find("a"));

        parent.Active = true;
        Assert.Equal("a.Created a.Enabled", Taken());
        run.Step();
        Assert.Equal("a.Started a.Tick a.LateTick", Taken());

        parent.Active = false;
        parent.Active = true;
        Assert.Equal("a.Disabled a.Enabled", Taken());

        parent.Destroy();
        Assert.True(child.IsAlive());
        run.Step();
        Assert.Equal("a.FixedTick a.Tick a.LateTick a.Disabled a.Destroyed", Taken());
        Assert.False(child.IsAlive());
    }

    [Fact]
    public void ASceneSwapsAtTheFramesEndAndCreatesItsApplicationFirst()
    {
        using var run = new TestRuntime(("Scenes/Two.yaml", "children: { a: { Witness: }, app: { FirstWitness: } }"));
        var (old, kept) = (new Entity("old"), new Entity("kept"));
        kept.KeepAcrossScenes();
        Stage.Loaded += scene => Trace.Add(scene.Name);

        Stage.Load("two");
        Assert.True(old.IsAlive());
        run.Step();

        Assert.Equal("app.Created app.Enabled a.Created a.Enabled Two app.Started a.Started", Taken());
        Assert.Equal((false, true), (old.IsAlive(), kept.IsAlive()));
    }

    /// <summary>
    /// Let in a piece a frame, as where pictures are shown, a scene's hooks run in the order of a whole let-in, with the clock
    /// standing still; a creation given in pieces takes a frame for each, and one of them that throws is logged, ends that
    /// creation alone, and the rest of the scene comes in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneLetInAPieceAFrameRunsItsHooksInTheOrderOfAWholeOne(bool fails)
    {
        var scene = ("Scenes/Two.yaml", $"children: {{ a: {{ Witness: }}, app: {{ FirstWitness: }}, p: {{ Pieces: {{ fails: {fails} }} }} }}");
        List<string> LetIn(bool spread)
        {
            using var run = new TestRuntime(scene) { ExpectFaults = fails };
            Stage.LetInPerFrame = spread ? TimeSpan.Zero : TimeSpan.MaxValue;
            new Entity("old").Add<Witness>();
            run.Step();
            Taken();
            Stage.Load("Two");
            var (frames, frame) = (new List<string>(), Clock.Frame + 1);
            do
            {
                run.Runtime.Step();
                frames.Add(Taken());
                Assert.Equal(frame, Clock.Frame);
            }
            while (Stage.IsLettingIn);
            Assert.Equal(fails ? 1 : 0, Log.Faults);
            return frames;
        }

        var whole = Assert.Single(LetIn(spread: false));
        var spread = LetIn(spread: true);
        Assert.Equal(whole, string.Join(' ', spread.Where(frame => frame != "")));
        Assert.Contains("p.one", spread);
        Assert.Contains(fails ? "p.Enabled" : "p.two", spread);
        Assert.EndsWith("old.LateTick old.Disabled old.Destroyed app.Created app.Enabled a.Created a.Enabled p.one " +
            (fails ? "" : "p.two p.three ") + "p.Enabled app.Started a.Started p.Started", whole);
    }

    /// <summary>
    /// Where pictures are shown, a scene let in behind an overlay that covers the screen has its young generation collected
    /// behind it, in a frame of its own after the scene's hooks, however much time the frame before had left; one let in over a
    /// picture that is seen is held no frame for that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASceneLetInBehindACoverIsCollectedThereInAFrameOfItsOwn(bool covered)
    {
        using var run = new TestRuntime(("Scenes/Two.yaml", "children: { a: { Witness: } }"));
        Stage.LetInPerFrame = TimeSpan.FromHours(1);
        Runtime.Get<Renderer>().AddOverlay(new Cover { Covers = covered });
        Stage.Load("Two");
        run.Runtime.Step();
        Taken();

        var frames = new List<(string Hooks, bool Collected)>();
        do
        {
            var before = GC.CollectionCount(0);
            run.Runtime.Step();
            frames.Add((Taken(), GC.CollectionCount(0) > before));
        }
        while (Stage.IsLettingIn);

        Assert.Equal(covered ? 2 : 1, frames.Count);
        Assert.Equal("a.Created a.Enabled a.Started", frames[0].Hooks);
        if (covered)
            Assert.Equal(("", true), frames[1]);
    }

    private sealed class Cover : IOverlay
    {
        public bool Covers { get; init; }

        public void Draw(SkiaSharp.SKCanvas canvas) { }

        bool IOverlay.CoversScreen => Covers;
    }

    [Fact]
    public void AHeldLoadWaitsUntilLetInOrDiscarded()
    {
        using var run = new TestRuntime(("Scenes/A.yaml", "children: { a: }"), ("Scenes/B.yaml", "children: { b: }"));
        var discarded = Stage.LoadInBackground("A")!;
        discarded.Held = true;
        run.Step(10);
        Assert.Equal(0.9f, discarded.Progress);

        var held = Stage.LoadInBackground("B")!;
        (held.Held, discarded.Held) = (true, false);
        run.Step(10);
        Assert.Equal("", Stage.ActiveScene.Name);
        held.Held = false;
        run.Step();
        Stage.Load("A", additive: true);
        run.Step();

        Assert.True(held.IsDone && discarded.IsDiscarded);
        Assert.Equal("B", Stage.ActiveScene.Name);
        Assert.True(Stage.Find("a") != null && Stage.Find("b") != null);

        var abandoned = Stage.LoadInBackground("A")!;
        abandoned.Held = true;
        run.Step(3);
        Stage.Abandon(abandoned);
        abandoned.Held = false;
        run.Step(3);
        Assert.True(abandoned.IsDiscarded && !abandoned.IsDone);
        Assert.Equal("B", Stage.ActiveScene.Name);
    }

    [Fact]
    public void AHeldLoadThatHasReadAllItForeseesAllocatesNothingAsItWaits()
    {
        using var run = new TestRuntime(("Scenes/A.yaml", "children: { a: { Witness: } }"));
        var held = Stage.LoadInBackground("A")!;
        held.Held = true;
        run.Step(10);
        Assert.Equal(0.9f, held.Progress);
        Assert.Equal(0, run.Allocated());
    }

    [Fact]
    public void ABackgroundLoadShowsItsObjectsBeforeTheyAreLetInAndALoadAtOnceOfTheSameSceneTakesThem()
    {
        using var run = new TestRuntime(("Scenes/Two.yaml", "children: { a: { Witness: }, m: { Made: } }"));
        Stage.Made += made => Trace.Add($"shown {string.Join(',', made.Children.Select(child => child.Name))} {made.Scene?.Name ?? "nowhere"}");

        var load = Stage.LoadInBackground("two")!;
        load.Held = true;
        run.Step(4);
        Assert.Equal("made shown a,m nowhere", Taken());

        // Entering the same scene at once lets in what was made, in that very frame.
        Stage.Load("two");
        run.Step();
        Assert.Equal("a.Created a.Enabled a.Started", Taken());
        Assert.True(load.IsDone);

        // A load at once is shown too, before the scene it replaces goes.
        Stage.Load("two");
        run.Step();
        Assert.True(Stage.Find("a") != null && Trace.Contains("made"));
        Assert.InRange(Trace.IndexOf("shown a,m nowhere"), Trace.IndexOf("made") + 1, Trace.IndexOf("a.Destroyed") - 1);

        // One still being read is no help, and gives way.
        var early = Stage.LoadInBackground("two")!;
        run.Step();
        Stage.Load("two");
        run.Step();
        Assert.True(early.IsDiscarded && Trace.Contains("made"));
    }

    /// <summary>
    /// Both ways in, a fade's and at once, wait for what is made aside; past their most, only for what catches up as they wait.
    /// </summary>
    [Fact]
    public void ALoadComesInOnceWhatItsObjectsMakeAsideIsReadyOrItHasWaitedItsMost()
    {
        using var run = new TestRuntime(("Scenes/Two.yaml", "children: { a: { Witness: }, p: { Painting: } }"));
        Painting.Ready = false;
        var load = Stage.LoadInBackground("two")!;
        run.Step(12);
        Assert.False(load.IsDone);
        Assert.DoesNotContain("a.Created", Trace);

        Painting.Ready = true;
        run.Step();
        Assert.True(load.IsDone);
        Assert.Equal("Two", Stage.ActiveScene.Name);

        Painting.Ready = false;
        Trace.Clear();
        Stage.Load("two");
        run.Step(3);
        Assert.DoesNotContain("a.Destroyed", Trace);
        System.Threading.Thread.Sleep(1500);
        run.Step();
        Assert.Contains("a.Destroyed", Trace);
        Assert.Contains("a.Started", Trace);

        // What can make its pictures here is given a frame's turn at it until it has, and then the scene comes in.
        Trace.Clear();
        Painting.CatchUpsLeft = 3;
        Stage.Load("two");
        run.Step(3);
        System.Threading.Thread.Sleep(1500);
        run.Step(2);
        Assert.DoesNotContain("a.Destroyed", Trace);
        run.Step();
        Assert.Equal(0, Painting.CatchUpsLeft);
        Assert.Contains("a.Started", Trace);
    }

    [Fact]
    public void ABackgroundLoadSpreadsItsWorkAndSwapsInWithTheSameHooks()
    {
        using var run = new TestRuntime(("Scenes/Two.yaml", "children: { a: { Witness: }, app: { FirstWitness: }, m: { Made: } }"));
        var old = new Entity("old");
        Stage.Loaded += scene => Trace.Add(scene.Name);

        var load = Stage.LoadInBackground("two")!;
        run.Step(2);
        Assert.Equal("", Taken());
        run.Step();
        Assert.Equal((0.9f, "made"), (load.Progress, Taken()));
        Assert.True(old.IsAlive());
        run.Step();

        Assert.Equal("app.Created app.Enabled a.Created a.Enabled Two app.Started a.Started", Taken());
        Assert.True(load.IsDone && !old.IsAlive());
    }

    /// <summary>
    /// A load held or at once, made a piece a frame, that fails in its last object fails whole: the fault is told, the scene
    /// never comes in and the old one plays on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadMadeAPieceAFrameThatFailsPartWayLeavesTheOldScenePlaying(bool held)
    {
        using var run = new TestRuntime(
            ("Scenes/Bad.yaml", "children: { a: { Witness: }, b: { Witness: }, c: { Seer: { template: T/Broken } } }"),
            ("T/Broken.yaml", "Made: { nothing: 1 }")) { ExpectFaults = true };
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        var old = new Entity("old");
        if (held)
            Stage.LoadInBackground("Bad")!.Held = true;
        else
            Stage.Load("Bad");
        run.Step(3);
        Assert.Equal(0, Log.Faults);

        run.Step(30);
        Assert.True(old.IsAlive() && Stage.ActiveScene.Name == "");
        Assert.Equal(1, Log.Faults);
        Assert.Contains("nothing", run.LogText);
        Assert.DoesNotContain("a.Created", Trace);
    }

    [Fact]
    public void ABackgroundLoadReadsWhatItsSceneNamesFirstAndWhatItForeseesAStepAFrameWhileHeld()
    {
        using var run = new TestRuntime(
            ("Scenes/Far.yaml", "children: { seer: { Seer: { template: T/Near, foreseen: [T/Later, T/Missing, T/Later, T/Last] } } }"),
            ("T/Near.yaml", "Made: {}"), ("T/Later.yaml", "Made: {}\nchildren: { x: { Seer: { template: T/Inner } } }"),
            ("T/Inner.yaml", "Made: {}"), ("T/Last.yaml", "Made: {}"));
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        LookThroughEveryPart();
        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;

        // The scene is read, then what it names, and it is made. Then each who foresees is told, a template is read, compiled
        // an object a frame, what it names is read and made, and it is made, each in a frame of its own; one that is missing,
        // or read already, takes no frame and is not reported.
        UntilReady(run, load);
        Assert.Equal("made", Taken());
        var frames = Enumerable.Range(0, 12).Select(_ =>
        {
            run.Step();
            return Taken();
        });
        Assert.Equal(["", "", "", "", "", "", "made", "made", "", "", "made", ""], frames);
        load.Held = false;
        run.Step();
        Assert.Equal(("seer.Created", true), (Taken(), load.IsDone));
    }

    /// <summary>
    /// A held load tells whoever foresees what its scene needs one after another, as a frame's time for its work runs out,
    /// since one of them can take a good part of a frame; those left when it is let go are told at the same pace, before any
    /// of its hooks. One that is not held tells them all in the frame that makes its objects.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldLoadTellsThoseWhoForeseeItsObjectsOverFramesAndTheRestWhenLetIn(bool held)
    {
        using var run = new TestRuntime(("Scenes/Far.yaml", "children: { a: { Teller: {} }, b: { Teller: {}, Witness: {} }, c: { Teller: {} } }"));
        Stage.Made += _ => Trace.Add("shown");
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        var load = Stage.LoadInBackground("Far")!;
        load.Held = held;

        UntilReady(run, load);
        Assert.Equal(held ? "shown" : "shown a.Foresee b.Foresee c.Foresee", Taken());
        if (held)
        {
            run.Step();
            Assert.Equal("a.Foresee", Taken());
            load.Held = false;
            run.Step();
            Assert.Equal(("b.Foresee", false), (Taken(), load.IsDone));
            run.Step();
            Assert.Equal("c.Foresee", Taken());
        }
        while (!load.IsDone)
            run.Step();
        Assert.Equal("b.Created b.Enabled b.Started", Taken());
    }

    /// <summary>
    /// A large template foreseen is compiled a few objects a frame, not in one; one compiled part way when its scene is let go
    /// goes on at that pace and is finished before the scene comes in, and a fault in any part of it is still reported to
    /// whoever reads it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("o5: { Made: { nothing: 1 } }")]
    public void ALargeTemplateForeseenIsCompiledOverFramesAndFinishedWhenItsSceneIsLetIn(string broken)
    {
        var objects = string.Join(", ", Enumerable.Range(0, 5).Select(i => $"o{i}: {{ Made: {{}} }}").Append(broken).Where(o => o != ""));
        using var run = new TestRuntime(
            ("Scenes/Far.yaml", "children: { seer: { Foreteller: { foreseen: [T/Big] } } }"), ("T/Big.yaml", $"children: {{ {objects} }}"));
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        LookThroughEveryPart();
        var big = Assets.Store.Find("T/Big", typeof(Entity))!;
        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;

        // Read, made and told; then the template's text, and some of its six objects.
        UntilReady(run, load);
        run.Step(4);
        Assert.False(big.IsCompiled);
        load.Held = false;
        run.Step();
        Assert.False(big.IsCompiled || load.IsDone);
        run.Step(10);

        Assert.True(load.IsDone);
        if (broken == "")
            Assert.True(big.IsCompiled && Assets.Require<Entity>("T/Big").Children.Count == 5);
        else
            Assert.Contains("nothing", Assert.Throws<ContentException>(() => Assets.Require<Entity>("T/Big")).Message);
    }

    /// <summary>
    /// Finding a file resolves it, so the files that a template foreseen names in its fields are found a step a frame: a
    /// window that names many took one frame for all of them. Each is still read before the scene comes in, and one that is
    /// broken is passed over, to be reported by whoever reads it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatATemplateForeseenNamesIsFoundAFileAFrame(bool broken)
    {
        string[] all = ["T/N0", "T/N1", "T/N2", "T/N3"], named = broken ? ["T/N0", "T/N2", "T/N3"] : all;
        var children = string.Join(", ", all.Select((path, i) => $"c{i}: {{ Namer: {{ next: {path[2..]} }} }}"));
        using var run = new TestRuntime(
            [("Scenes/Far.yaml", "children: { seer: { Foreteller: { foreseen: [T/Many] } } }"), ("T/Many.yaml", $"children: {{ {children} }}"),
             .. all.Select(path => ($"{path}.yaml", broken && path == "T/N1" ? "inherits: T/Gone" : "Made: {}"))]);
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;
        UntilReady(run, load);

        var found = new List<int>();
        for (var frame = 0; frame < 40 && !named.All(Assets.IsRead<Entity>); frame++)
        {
            run.Step();
            found.Add(named.Count(path => Assets.Store.FindYaml(path)!.IsKnown));
        }
        Assert.True(named.All(Assets.IsRead<Entity>), $"found {string.Join(", ", found)}");
        Assert.All(found.Zip(found.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.Equal(broken ? [1, 2, 3] : [1, 2, 3, 4], found.Distinct().Where(count => count > 0));
        load.Held = false;
        run.Step(10);
        Assert.True(load.IsDone);
        Assert.Equal(0, Log.Faults);
    }

    /// <summary>
    /// What a held load has not read ahead when it is let go is read a step a frame after, as it was while held, and all of it
    /// before the scene comes in: a fade too short for the load makes its last picture last longer, not one frame.
    /// </summary>
    [Fact]
    public void WhatAHeldLoadHasNotReadAheadWhenItIsLetGoIsReadAtItsPaceBeforeItComesIn()
    {
        using var run = new TestRuntime(
            ("Scenes/Far.yaml", "children: { seer: { Foreteller: { foreseen: [T/Later, T/Last] } } }"),
            ("T/Later.yaml", "Made: {}"), ("T/Last.yaml", "Made: {}"));
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        LookThroughEveryPart();
        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;
        UntilReady(run, load);
        run.Step();
        Assert.False(Assets.IsRead<Entity>("T/Last"));

        load.Held = false;
        run.Step();
        Assert.False(load.IsDone || Assets.IsRead<Entity>("T/Last"));
        run.Step(10);
        Assert.True(load.IsDone && Assets.IsRead<Entity>("T/Later") && Assets.IsRead<Entity>("T/Last"));
    }

    /// <summary>
    /// A held load compiles its scene and reads what it names a little a frame, where one not held reads it all in its second
    /// frame; let go part way, it reads the rest at the same pace and comes in once all is read and made.
    /// </summary>
    [Fact]
    public void AHeldLoadReadsWhatItsSceneNamesOverFramesAndTheRestOnceLetGo()
    {
        using var run = new TestRuntime(
            ("Scenes/Far.yaml", "children: { a: { Seer: { template: T/A } }, b: { Seer: { template: T/B } }, c: { Seer: { template: T/C } }, d: { Seer: { template: T/D } } }"),
            ("T/A.yaml", "Made: {}"), ("T/B.yaml", "Made: {}"), ("T/C.yaml", "Made: {}"), ("T/D.yaml", "Made: {}"));
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        string[] templates = ["T/A", "T/B", "T/C", "T/D"];
        int Read() => templates.Count(Assets.IsRead<Entity>);

        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;

        // Its scene's text is parsed in a frame, then its five objects are compiled, one a frame, the last with the step that
        // reads the blueprint.
        run.Step(5);
        Assert.False(Assets.Store.FindScene("Far")!.IsCompiled);
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            run.Step();
            return (Read(), load.Progress < SceneLoad.Ready);
        }).ToArray();
        Assert.Equal([(0, true), (1, true), (2, true)], counts);

        load.Held = false;
        var after = new List<int>();
        while (!load.IsDone && after.Count < 30)
        {
            run.Step();
            after.Add(Read());
        }
        Assert.Equal([3, 4], after.Take(2));
        Assert.True(load.IsDone && Stage.Find("d") != null);
    }

    /// <summary>
    /// A held load parses its scene and each file that it inherits from a frame at a time, and resolves each that inherits in
    /// a frame after what it inherits, so that no frame takes more than one file's work; it comes in as one read whole does.
    /// A file that inherits from itself, or from one there is not, is reported and leaves the old scene playing.
    /// </summary>
    [Theory]
    [InlineData("T/A", "")]
    [InlineData("T/Loop", "inherits from itself")]
    [InlineData("T/Gone", "there is no \"T/Gone\" to inherit from")]
    public void AHeldLoadParsesAndResolvesAFileAFrame(string inherited, string fault)
    {
        using var run = new TestRuntime(
            ("Scenes/Far.yaml", $"children: {{ a: {inherited}, b: {{ inherits: T/B, Witness: }} }}"),
            ("T/Base.yaml", "Made: {}"), ("T/A.yaml", "inherits: T/Base"), ("T/B.yaml", "inherits: [T/Base, T/A]"),
            ("T/Loop.yaml", "inherits: T/Loop2"), ("T/Loop2.yaml", "inherits: T/Loop")) { ExpectFaults = fault != "" };
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        var old = new Entity("old");
        var scene = Assets.Store.FindScene("Far")!;
        string[] files = ["T/Base", "T/A", "T/B"];
        var load = Stage.LoadInBackground("Far")!;
        load.Held = true;
        if (fault != "")
        {
            run.Step(30);
            Assert.True(old.IsAlive() && Stage.ActiveScene.Name == "");
            Assert.Equal(1, Log.Faults);
            Assert.Contains(fault, run.LogText);
            return;
        }

        // The scene, then what it inherits, deepest first, are parsed; then T/A, T/B and the scene are resolved, each in a
        // frame, and the scene's three objects are compiled, one a frame.
        var parsed = Enumerable.Range(0, 7).Select(_ =>
        {
            run.Step();
            return string.Join(' ', files.Where(path => Assets.Store.FindYaml(path)!.IsParsed));
        });
        Assert.Equal(["", "T/B", "T/A T/B", "T/Base T/A T/B", "T/Base T/A T/B", "T/Base T/A T/B", "T/Base T/A T/B"], parsed);
        run.Step(2);
        Assert.False(scene.IsCompiled);
        run.Step();
        Assert.True(scene.IsCompiled);

        // What is left, the making and what the objects' classes name, each class looked through for the first time a piece
        // of its own, as many frames as that takes at no time a frame.
        load.Held = false;
        var frames = 0;
        for (; frames < 60 && Stage.ActiveScene.Name != "Far"; frames++)
            run.Step();
        Assert.Equal("Far", Stage.ActiveScene.Name);
        Assert.All(new[] { "a", "b" }, name => Assert.NotNull(Stage.Find(name)!.Get<Made>()));
    }

    /// <summary>
    /// Each load of a scene, a retry's among them, walks what its blueprint names and asks each type what its code names; a
    /// large map's walk was a megabyte of iterators and attribute records, every time.
    /// </summary>
    [Fact]
    public void WhatASceneNamesIsWorkedOutOnceAndAskedAgainForNextToNothing()
    {
        var children = string.Join(", ", Enumerable.Range(0, 300).Select(i => $"c{i}: {{ Seer: {{ template: T/Near, foreseen: [T/Later] }} }}"));
        using var run = new TestRuntime(($"Scenes/Big.yaml", $"children: {{ {children} }}"), ("T/Near.yaml", "Made: {}"), ("T/Later.yaml", "Made: {}"));
        var blueprint = Assets.Store.FindScene("Big")!.Blueprint;
        long Walk()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var named = blueprint.Assets().Count() + blueprint.Paths().Count();
            foreach (var type in blueprint.Types())
                named += AssetPathAttribute.InCode(type).Count();
            Assert.True(named > 0);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Walk();
        Assert.InRange(Walk(), 0, 1024);
    }

    /// <summary>
    /// A scene's blueprint holds what all its objects' templates come to, and a tour of many scenes kept every one. It stays for
    /// a retry while the scene is in, and is let go once another scene comes in in its place, one added beside it among those
    /// that leave; it is worked out again if that scene comes back.
    /// </summary>
    [Fact]
    public void AScenesBlueprintIsKeptWhileItIsInAndLetGoOnceItHasLeft()
    {
        using var run = new TestRuntime(
            ("Scenes/A.yaml", "children: { a: }"), ("Scenes/B.yaml", "children: { b: }"), ("Scenes/Side.yaml", "children: { s: }"));
        var (a, b, side) = (Assets.Store.FindScene("A")!, Assets.Store.FindScene("B")!, Assets.Store.FindScene("Side")!);
        bool[] Compiled() => [a.IsCompiled, b.IsCompiled, side.IsCompiled];

        Stage.Load("A");
        run.Step();
        Stage.Load("Side", additive: true);
        run.Step();
        var blueprint = a.Blueprint;
        Stage.Load("A");
        run.Step();
        Assert.Same(blueprint, a.Blueprint);
        Assert.Equal([true, false, false], Compiled());

        Stage.Load("B");
        run.Step();
        Assert.Equal([false, true, false], Compiled());

        Stage.Load("Side");
        run.Step();
        Assert.Equal([false, false, true], Compiled());

        Stage.Load("A");
        run.Step();
        Assert.Equal(("A", true), (Stage.ActiveScene.Name, Stage.Find("a") != null));
    }

    [Fact]
    public void StoppedTimeHoldsFixedStepsAndScaledWaitsOnly()
    {
        using var run = new TestRuntime();
        var witness = new Entity("a").Add<Witness>();
        run.Step();
        Clock.Scale = 0;
        witness.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        witness.StartRoutine(After(Wait.For(After(Wait.RealSeconds(0.1f), "inner")), "outer"));
        Trace.Clear();

        run.Step(30);
        Assert.Equal(["a.Tick", "a.LateTick", "inner", "outer"], Trace.Distinct());
        Clock.Scale = 1;
        run.Step(60);
        Assert.Contains("scaled", Trace);
        Assert.InRange(Trace.Count(line => line == "a.FixedTick"), 49, 51);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        using var run = new TestRuntime();
        var witness = new Entity("a").Add<Witness>();
        witness.StartRoutine(After(Wait.NextFrame, "routine"));
        witness.CallLater(() => Trace.Add("call"), 0.1f);
        witness.Entity.Active = false;
        Trace.Clear();
        run.Step(10);
        witness.Entity.Active = true;
        run.Step(2);
        Assert.Equal("call", Trace[0]);
        Assert.DoesNotContain("routine", Trace);
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        using var run = new TestRuntime { ExpectFaults = true };
        new Entity("bad").Add<Thrower>();
        new Entity("a").Add<Witness>();
        run.Step();
        Assert.Contains("a.Tick", Trace);
        Assert.Contains("boom", run.LogText);
        Assert.Equal(1, Log.Faults);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        using var run = new TestRuntime();
        var parent = new Entity("parent") { Position = new(3, 1, 2), Up = Vec3.Right, LocalScale = new(2, 2, 1) };
        var child = new Entity("child") { Position = new(5, 1, 0), Up = Vec3.Left };
        child.SetParent(parent);
        Assert.True(child.Position == new Vec3(5, 1, 0) && child.Up == Vec3.Left && child.WorldScale == Vec3.One);
        Assert.True(child.LocalPosition == new Vec3(0, 1, -2));

        parent.Up = Vec3.Up;
        Assert.True(child.Position == new Vec3(3, 3, 0) && child.Up == Vec3.Down);
    }

    /// <summary>
    /// Components switched off and on, and set dozing and awake, at random, between frames and by one another in the middle of
    /// a frame's walk, tick once a frame in the order they last joined; one that joins during the walk waits for the next, one
    /// that leaves before its turn misses it, and one that dozes is passed by, keeping its place for when it wakes. The late
    /// tick that follows walks the same order, passing by also those that doze in it alone.
    /// </summary>
    [Fact]
    public void EveryLiveComponentTicksOnceAFrameInTheOrderItLastJoined()
    {
        const int count = 10;
        Gen.Select(Gen.Int[-1, count - 1], Gen.Int[0, count - 1], Gen.Int[0, 2]).Array[0, 8].Array[1, 30].Sample(frames =>
        {
            using var run = new TestRuntime();
            var (ticked, lateTicked) = (new List<int>(), new List<int>());
            (int By, int Target, int Toggle)[] plan = [];
            var tickers = new List<Ticker>();
            for (var i = 0; i < count; i++)
            {
                var ticker = new Entity($"e{i}").Add<Ticker>();
                (ticker.Index, ticker.Ticked, ticker.LateTicked) = (i, ticked, lateTicked);
                ticker.Ticking = index =>
                {
                    foreach (var (by, target, toggle) in plan)
                    {
                        if (by == index)
                            Apply(target, toggle);
                    }
                };
                tickers.Add(ticker);
            }

            // They join as they start, in the first frame.
            run.Step();
            var joined = Enumerable.Range(0, count).ToList();
            var (dozing, dozingLate) = (new bool[count], new bool[count]);
            Assert.Equal(joined, ticked);
            foreach (var frame in frames)
            {
                plan = frame;
                foreach (var (_, target, toggle) in frame.Where(toggle => toggle.Item1 < 0))
                {
                    Expect(target, toggle, []);
                    Apply(target, toggle);
                }

                var (expected, left) = (new List<int>(), new HashSet<int>());
                foreach (var member in joined.ToList())
                {
                    if (left.Contains(member) || dozing[member])
                        continue;
                    expected.Add(member);
                    foreach (var (_, target, toggle) in frame.Where(toggle => toggle.Item1 == member))
                        Expect(target, toggle, left);
                }

                ticked.Clear();
                lateTicked.Clear();
                run.Step();
                Assert.Equal(expected, ticked);
                Assert.Equal(joined.Where(member => !dozing[member] && !dozingLate[member]), lateTicked);
            }

            void Apply(int target, int toggle)
            {
                if (toggle == 1)
                    tickers[target].Doze(!tickers[target].Dozing);
                else if (toggle == 2)
                    tickers[target].DozeLate(!tickers[target].DozingLate);
                else
                    tickers[target].Entity.Active = !tickers[target].Entity.Active;
            }

            void Expect(int target, int toggle, HashSet<int> left)
            {
                if (toggle == 1)
                    dozing[target] = !dozing[target];
                else if (toggle == 2)
                    dozingLate[target] = !dozingLate[target];
                else if (!joined.Contains(target))
                    joined.Add(target);
                else if (joined.Remove(target))
                    left.Add(target);
            }
        }, threads: 1);
    }

    [Fact]
    public void AFrameWithAThousandIdleObjectsAllocatesNothing()
    {
        using var run = new TestRuntime();
        for (var i = 0; i < 1000; i++)
            new Entity("idle").Add<Spinner>();
        Assert.Equal(0, run.Allocated());
    }

    /// <summary>
    /// A class looked through for its paths for the first time takes a frame of its own, and which have been is kept for the
    /// whole process, so it hangs on the tests run before. A test that counts a load's frames has every part's class looked
    /// through first, so that the frames it counts are its files' own.
    /// </summary>
    private static void LookThroughEveryPart()
    {
        var parts = new[] { typeof(Component).Assembly, typeof(LifecycleTests).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters);
        foreach (var part in parts)
        {
            for (var type = part; type != null; type = type.BaseType)
                _ = (AssetPathAttribute.InCode(type), AssetPathAttribute.InFields(type));
        }
    }

    private static void UntilReady(TestRuntime run, SceneLoad load)
    {
        for (var frame = 0; load.Progress < SceneLoad.Ready; frame++)
        {
            Assert.InRange(frame, 0, 30);
            run.Step();
        }
    }

    private static string Taken()
    {
        var lines = string.Join(' ', Trace);
        Trace.Clear();
        return lines;
    }

    private static IEnumerator<Wait> After(Wait wait, string line)
    {
        yield return wait;
        Trace.Add(line);
    }

    public sealed class Ticker : Component
    {
        public int Index { get; set; }

        public List<int> Ticked { get; set; } = [];

        public List<int> LateTicked { get; set; } = [];

        public Action<int>? Ticking { get; set; }

        public void Doze(bool dozing) => Dozing = dozing;

        public void DozeLate(bool dozing) => DozingLate = dozing;

        protected override void Tick()
        {
            Ticked.Add(Index);
            Ticking?.Invoke(Index);
        }

        protected override void LateTick() => LateTicked.Add(Index);
    }

    public class Witness : Component
    {
        protected internal override bool CreatedFirst => this is FirstWitness;

        protected override void Created() => Note();
        protected override void Enabled() => Note();
        protected override void Started() => Note();
        protected override void FixedTick() => Note();
        protected override void Tick() => Note();
        protected override void LateTick() => Note();
        protected override void Disabled() => Note();
        protected override void Destroyed() => Note();

        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") => Trace.Add($"{Entity.Name}.{hook}");
    }

    public class FirstWitness : Witness;

    /// <summary>Created in three pieces, the second of which may throw.</summary>
    public sealed class Pieces : Component
    {
        public bool fails;

        protected override void Created()
        {
            foreach (var _ in Creating()) { }
        }

        protected override IEnumerable<bool> CreatedInPieces() => Creating();

        protected override void Enabled() => Trace.Add("p.Enabled");

        protected override void Started() => Trace.Add("p.Started");

        private IEnumerable<bool> Creating()
        {
            Trace.Add("p.one");
            yield return true;
            if (fails)
                throw new InvalidOperationException("The second piece broke.");
            Trace.Add("p.two");
            yield return true;
            Trace.Add("p.three");
        }
    }

    /// <summary>Pictures made on another thread, ready when the test says so.</summary>
    public sealed class Painting : Component, IMadeAside
    {
        public static bool Ready { get; set; }

        /// <summary>How many frames' turns it takes to make its pictures itself, once the scene has waited its most.</summary>
        public static int CatchUpsLeft { get; set; }

        public bool IsReady => Ready;

        public bool CatchUp(TimeSpan budget) => CatchUpsLeft == 0 || --CatchUpsLeft == 0;
    }

    /// <summary>Tells when the scene's objects are made, which is before any of their hooks.</summary>
    public sealed class Made : Component
    {
        public Made() => Trace.Add("made");
    }

    /// <summary>Reads templates as it is created, and says so beforehand.</summary>
    /// <summary>Names a template in a field, as a window names what it opens.</summary>
    public sealed class Namer : Component
    {
        [AssetPath("T/")] public string next = "";
    }

    /// <summary>Names what its scene will want, and reads none of it itself.</summary>
    public sealed class Foreteller : Component, IForesees
    {
        public List<string> foreseen = [];

        public void Foresee() => foreseen.ForEach(Stage.Foresee<Entity>);
    }

    /// <summary>Says when it is told to foresee.</summary>
    public sealed class Teller : Component, IForesees
    {
        public void Foresee() => Trace.Add($"{Entity.Name}.Foresee");
    }

    public sealed class Seer : Component, IForesees
    {
        public Entity? template;
        public List<string> foreseen = [];

        public void Foresee() => foreseen.ForEach(Stage.Foresee<Entity>);

        protected override void Created()
        {
            foreseen.ForEach(path => Assets.TryLoad<Entity>(path));
            Trace.Add($"{Entity.Name}.Created");
        }
    }

    private sealed class Thrower : Component
    {
        protected override void Tick() => throw new InvalidOperationException("boom");
    }

    private sealed class Spinner : Component
    {
        protected override void Tick() => Entity.Turn(1);
    }
}
