/*
 * Runs small scene components for a few frames in a purpose-built room and checks what they leave
 * behind: positions, colours, sounds, pauses and published values. A test hands YAML objects, and
 * sometimes extra asset files, to RoomWith, which starts a TestGame holding them under "Things";
 * Find then fetches them by path. Tests advance the game themselves, so what is asserted straight
 * after a call has happened within that call. The running game is reached through statics such as
 * Stage, Clock and Runtime, so the TestGame must be created first and kept until the test ends.
 */
namespace Tests.Play;

/// <summary>The small components that a scene or template puts on its objects, each run in a room with the player.</summary>
public sealed class SceneComponentTests
{
    /// <summary>
    /// The two lines differ where the old dialog panel has to choose: the first stands on the left
    /// and names the object "Post", which gets the speech bubble; the second stands on the right,
    /// names no object and is locked against being hurried.
    /// </summary>
    private const string Dialogs = """
        { "character": [{ "id": "ferryman", "resPath": "Art/Story/Portraits#hermit", "displayNameCN": "船夫", "displayNameEN": "Ferryman" }],
          "dialog": [{ "id": "ferry", "content": [
            { "charId": "ferryman", "place": "left", "charObjectName": "Post", "textCN": "", "textEN": "The ferry is gone, and so is the fare." },
            { "charId": "ferryman", "place": "right", "charObjectName": "", "textCN": "", "textEN": "Swim.", "lockText": true }] }] }
        """;

    [Fact]
    public void AFollowerStaysOnItsSlotAndAnUprightOneDoesNotTurnWithWhatCarriesIt()
    {
        // RoomWith indents each line of this text by six spaces, so the objects become siblings
        // among the children of "Things". A value such as `$Slot` refers to one of them by name.
        using var game = RoomWith("""
            Slot: { position: [3, -2] }
            Follower: { FollowSlot: { slotPoint: $Slot }, rotation: 30 }
            Carrier: { children: { Upright: { position: [1, 0], NoRotation: {} } } }
            """);
        var (slot, follower, carrier, upright) = (Find("Slot"), Find("Follower"), Find("Carrier"), Find("Carrier/Upright"));
        // The slot moves after the room is built, so the follower has to catch up during the step.
        // Its own 30 degrees must survive the slot's 90: the position is taken over and the
        // rotation is not.
        slot.Position = new Vec3(5, -3, 0);
        slot.Angle = 90;
        carrier.Angle = 120;
        game.Step();

        Assert.Equal(new Vec3(5, -3, 0), follower.Position);
        Assert.Equal(30, follower.Angle, 0.01f);
        Assert.Equal(Vec3.Up.XY, upright.Up.XY, new Vec2Comparer());
        Assert.NotEqual(Vec3.Up.XY, carrier.Up.XY, new Vec2Comparer());
    }

    /// <summary>Shown again 0.6 s after it was first shown: a destruction stays booked from the first, a hiding starts over.</summary>
    [Theory]
    [InlineData("AutoDestroy: { time: 1 }", 1.0f)]
    [InlineData("EffectDisable: { DisableTimer: 1 }", 1.6f)]
    public void AnEffectGoesItsDelayAfterItWasShown(string component, float gone)
    {
        using var game = RoomWith($"Spark: {{ {component} }}");
        var spark = Find("Spark");
        // The spark is already showing here, so both cases count from the first showing. The
        // hiding timer begins again at 0.6 s and runs its full second, which gives 0.6 + 1 = 1.6
        // s.
        var shown = Clock.Time;
        game.StepSeconds(0.6f);
        spark.Active = false;
        spark.Active = true;
        game.Until(() => !spark.IsAlive() || !spark.Active, 120, "the spark goes");
        Assert.Equal(gone, Clock.Time - shown, 0.05f);
        Assert.Equal(component.StartsWith("Auto"), !spark.IsAlive());
    }

    [Fact]
    public void AWhiteFlashIsClearedOnTheFirstThreeFramesOnly()
    {
        using var game = RoomWith("""Flash: { active: false, SpriteRenderer: { sprite: "Art/Ui/Dialog#bubble" }, AutoSetFillPhase: {} }""");
        var flash = Find("Flash");
        var material = flash.Get<SpriteRenderer>()!.Material;
        var cleared = new List<bool>();
        flash.Active = true;
        for (var frame = 0; frame < 5; frame++)
        {
            // The phase is put back to 1 before each step, so a 0 afterwards must come from a
            // clearing in that very frame. Without this, a single clearing would look like five.
            material.SetFloat("_FillPhase", 1);
            game.Step();
            cleared.Add(material.GetFloat("_FillPhase") == 0);
        }
        // Hiding and showing again does not restart the count: the 1 written below is still there
        // after the step.
        flash.Active = false;
        flash.Active = true;
        material.SetFloat("_FillPhase", 1);
        game.Step();

        Assert.Equal([true, true, true, false, false], cleared);
        Assert.Equal(1, material.GetFloat("_FillPhase"));
    }

    [Fact]
    public void ThePlayersPlaceOnTheScreenIsPublishedAsSharesOfIt()
    {
        using var game = RoomWith("Shader: { getCharPosition: {} }");
        var player = CoreRoot.sceneMgr.GetPlayer()!;
        var camera = CoreRoot.sceneMgr.MainCamera!;
        game.Step();
        var published = () => Runtime.Get<Renderer>().Globals[getCharPosition.VectorName];

        // Putting the player under a chosen screen point makes the expected share known
        // beforehand: half the screen's size has to come back as (0.5, 0.5). He keeps his own
        // depth, so only his place in the plane changes.
        var middle = camera.ScreenToWorld(Screen.Size / 2);
        player.Position = middle.WithZ(player.Position.Z);
        game.Step();
        Assert.Equal(new Vec2(0.5f, 0.5f), published(), new Vec2Comparer(0.02f));

        var corner = camera.ScreenToWorld(new Vec2(Screen.Width * 0.25f, Screen.Height * 0.75f));
        player.Position = corner.WithZ(player.Position.Z);
        game.Step();
        Assert.Equal(new Vec2(0.25f, 0.75f), published(), new Vec2Comparer(0.02f));
    }

    /// <summary>
    /// The mark sets out from x = 2 and the target stands `distance` further right. Covering 5.3
    /// units in 0.2 s means about 26.5 units a second; at that pace 60 units would take some 2.3 s,
    /// so the second case ends by the limit of one second instead.
    /// </summary>
    [Theory]
    [InlineData(5.3f, 0.2f)]
    [InlineData(60, 1)]
    public void AWarningMarkGrowsAsItFliesAndCallsBackOnceOnArrivingOrAfterASecond(float distance, float seconds)
    {
        using var game = RoomWith(
            $"Target: {{ position: [{2 + distance}, -2] }}",
            ("Prefabs/Test/Warning.yaml", """
                WarningRed: {}
                children: { Mark: { SpriteRenderer: { sprite: "Art/Ui/Dialog#bubble" } } }
                """));
        var target = Find("Target");
        var mark = GameObjectPool.Instance.CreateObject("Prefabs/Test/Warning", new Vec3(2, -2, 0), Quat.Identity)!;
        var calls = new List<(Entity Target, float Time)>();
        mark.Get<WarningRed>()!.Play(target, arrived => calls.Add((arrived, Clock.Time)));
        var start = Clock.Time;
        game.StepSeconds(seconds / 2);
        Assert.InRange(mark.LocalScale.X, 3.1f, 9.9f);
        Assert.Equal(mark.LocalScale.X, mark.LocalScale.Y);

        // Half a second beyond the arrival gives a repeated callback time to turn up, which
        // Assert.Single would then refuse.
        game.StepSeconds(seconds / 2 + 0.5f);
        var (arrived, at) = Assert.Single(calls);
        Assert.Same(target, arrived);
        Assert.Equal(seconds, at - start, 0.05f);
        Assert.False(mark.Active);
        Assert.Equal(new Vec3(3, 3, 1), mark.LocalScale);
    }

    /// <summary>
    /// The emitter is unscaled, so a slower clock would not hold it; the pause has to come from the
    /// event. Both events take effect within the call, and the ten frames between them show that
    /// nothing resumes the particles early.
    /// </summary>
    [Fact]
    public void ParticlesThatRunOnRealTimeHoldStillForShadowMode()
    {
        using var game = RoomWith("Embers: { ParticleEmitter: { loop: true, rate: 30, life: 2, unscaled: true }, ParticlePause: {} }");
        var embers = Find("Embers").Get<ParticleEmitter>()!;
        game.Step(10);
        Assert.True(embers.IsPlaying);

        EventMgr.TriggerEvent(GlobalDef.shadowModeEnterAction);
        Assert.True(embers.IsPaused);
        game.Step(10);
        Assert.True(embers.IsPaused);
        EventMgr.TriggerEvent(GlobalDef.shadowExcuteEndAction);
        Assert.True(embers.IsPlaying);
    }

    /// <summary>
    /// The YAML states the opposite of what is expected: PC on, Mobile off, and the canvas in world
    /// space. The test takes no step, so the components must have changed this by the time the room
    /// is ready.
    /// </summary>
    [Fact]
    public void AHintShowsItsTouchVariantAndASceneCanvasIsDrawnWithTheInterface()
    {
        using var game = RoomWith("""
            Hint: { VersionTeach: {}, children: { PC: {}, Mobile: { active: false } } }
            Sign: { scale: 0.01, UiCanvas: { worldSpace: true }, DefaultUI: {} }
            """);
        Assert.Equal((false, true), (Find("Hint/PC").Active, Find("Hint/Mobile").Active));
        Assert.False(Find("Sign").Get<UiCanvas>()!.WorldSpace);
    }

    [Fact]
    public void AnOldTitleCardHoldsTheSceneForSixSecondsThenHandsToItsDirector()
    {
        // Both labels start with the colour ffffff00, whose last two digits are an alpha of zero,
        // so the alpha of 1 checked later shows that the card has brought them up.
        using var game = RoomWith("""
            Title:
              LevelTitle: { selfBG: $Title/Board, levelIndex: $Title/Index, levelName: $Title/Name, director: $Director }
              UiCanvas: {}
              children:
                Board: { UiImage: {} }
                Index: { inherits: Ui/Label, UiText: { text: "1-1", color: ffffff00 } }
                Name: { inherits: Ui/Label, UiText: { text: Ferry, color: ffffff00 } }
            Director: {}
            """);
        var (title, director) = (Stage.Find<LevelTitle>()!.Entity, Find("Director"));
        game.Step();
        Assert.True(CoreRoot.gameMgr.ScenePlay);
        Assert.False(director.Active);

        game.StepSeconds(4.5f);
        Assert.Equal((1f, 1f), (title.Find("Index")!.Get<UiText>()!.Color.A, title.Find("Name")!.Get<UiText>()!.Color.A));
        Assert.True(title.IsAlive() && !director.Active);
        game.StepSeconds(1.6f);
        Assert.False(title.IsAlive());
        Assert.True(director.Active);
    }

    [Fact]
    public void TheOldDialogPanelPutsTheSpeakerOnTheirSideAndAnyKeyGoesOn()
    {
        using var game = RoomWith("""
            Post: { position: [5, -2] }
            Panel:
              DialogPanel: { leftImage: $Panel/Left, rightImage: $Panel/Right, leftName: $Panel/LeftName, rightName: $Panel/RightName,
                trendsText: $Panel/Line, paopaoPrefab: Prefabs/Ui/Parts/SpeechBubble }
              UiCanvas: {}
              children:
                Left: { UiImage: {} }
                Right: { UiImage: {} }
                LeftName: Ui/Label
                RightName: Ui/Label
                Line: { inherits: Ui/Label, TrendsText: {} }
            """, ("Data/DialogData/test.json", Dialogs));
        var panel = Find("Panel");
        Assert.False(panel.Active);

        CoreRoot.dialogMgr.StartDialog("ferry");
        game.Step();
        Assert.True(panel.Active);
        Assert.Equal((true, false), (Find("Panel/Left").Active, Find("Panel/Right").Active));
        Assert.Equal("Ferryman", Find("Panel/LeftName").Get<UiText>()!.Text);
        Assert.Contains(Find("Post").Children, bubble => bubble.Active);

        var line = Find("Panel/Line").Get<UiText>()!;
        // A key does one of two things: it completes a line still being typed, or goes on from a
        // complete one. Leaving the first line therefore takes two taps, while a tap on the locked
        // second line must change nothing until it is typed out.
        game.Tap(Key.Space);
        Assert.Equal("The ferry is gone, and so is the fare.", line.Text);
        game.Tap(Key.Space);
        game.Step();
        Assert.Equal((false, true), (Find("Panel/Left").Active, Find("Panel/Right").Active));
        game.Tap(Key.Space);
        Assert.NotEqual("Swim.", line.Text);

        game.Until(() => line.Text == "Swim.", 300, "the locked line is typed out");
        game.Step(5);
        game.Tap(Key.Space);
        game.Step();
        Assert.False(panel.Active);
    }

    /// <summary>
    /// Playing for 2.5 lengths covers the start and two loop points, so the sound is posted 1 + 2 =
    /// 3 times, or once with triggerOnce.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void ASoundBoundToAnAnimationSoundsAsItStartsAndAtEachLoopUnlessOnce(bool triggerOnce, int posts)
    {
        using var game = RoomWith($$"""
            Wheel:
              Skeleton: { rig: Rigs/Chariot, animation: idle }
              BindSkeletonSound: { _animationName: walk, soundEvent: Play_Enemy_Chariot_Move, triggerOnce: {{triggerOnce.ToString().ToLowerInvariant()}} }
            """);
        var wheel = Find("Wheel");
        var skeleton = wheel.Get<Skeleton>()!;
        var sounds = Runtime.Get<SoundSystem>();
        var heard = new List<string>();
        sounds.Posted += (name, emitter) => heard.Add(emitter == wheel ? name : "");
        // If switching the wheel off and on left an old binding behind, the sound would be posted
        // more often than `posts` allows. Whatever is heard during these rounds is cleared before
        // the count.
        wheel.Active = false;
        wheel.Active = true;
        game.StepSeconds(0.1f);
        wheel.Active = false;
        wheel.Active = true;
        game.StepSeconds(0.3f);
        heard.Clear();

        skeleton.Play(0, "walk", loop: true);
        game.StepSeconds(skeleton.LengthOf("walk") * 2.5f);
        Assert.Equal(posts, heard.Count(name => name == "Play_Enemy_Chariot_Move"));
        // Leaving the animation posts the stop at once, without a step. Starting it again sounds
        // again even with triggerOnce, so that limit holds for one run of the animation and not
        // for the object's life.
        skeleton.Play(0, "idle", loop: true);
        Assert.Equal("Stop_Monster", heard.Last());
        skeleton.Play(0, "walk", loop: true);
        Assert.Equal("Play_Enemy_Chariot_Move", heard.Last());
    }

    [Fact]
    public void TheHudsClockNamesTheTextItShowsAndTheEndlessBarBooksItsMinute()
    {
        using var game = new TestGame("Endless");
        game.Step(2);
        var clock = Stage.Find<ClockUI>()!;
        Assert.Same(clock.Get<UIScoreInGame>()!.textLevelScore, clock.m_ClockText);
        EndlessMgr.Instance.EndlessScore = 47;
        game.StepSeconds(1.1f);
        Assert.Contains("47", clock.m_ClockText!.Text);
        Assert.True(Stage.Find<UICountDown>() is { IsLive: true, seconds: 60 });
    }

    /// <summary>
    /// Paths start below "Things", as in "Carrier/Upright". A missing object throws with its path,
    /// so a mistyped name shows up here and not as a null further on.
    /// </summary>
    private static Entity Find(string path) => Stage.Find("Things")?.Find(path) ?? throw new InvalidOperationException($"no {path}");

    /// <summary>A room with the player, and the given objects under "Things".</summary>
    private static TestGame RoomWith(string objects, params (string Path, string Text)[] files) =>
        new(Room.Name, [.. files, Room.Scene($"\n  Things:\n    children:\n      {objects.ReplaceLineEndings("\n      ")}")]);

    private sealed class Vec2Comparer(float tolerance = 0.001f) : IEqualityComparer<Vec2>
    {
        public bool Equals(Vec2 a, Vec2 b) => Vec2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that compare as equal must share a hash, and closeness within a tolerance cannot
        /// be read off a hash of the coordinates, so one constant serves for every value.
        /// </summary>
        public int GetHashCode(Vec2 value) => 0;
    }
}
