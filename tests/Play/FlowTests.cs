/*
 * Drives the game's flow through GameMgr and its events, then reads back the active scene, open
 * windows, clock, saved values and log. Start gives each scene name the same small walled room, so
 * what differs between scenes is their names and the order the flow finds in them. Most waits are
 * on a condition, because a change of scene runs over many frames behind a fade. Counter is a bare
 * actor that counts its updates, for the tests of how the scene manager walks its actors.
 */
namespace Tests.Play;

/// <summary>Scene changes, saving, pause and game over, played in small levels of a chapter that the campaign does not have.</summary>
public sealed class FlowTests
{
    /// <summary>
    /// The player has five free cells to the right, room enough for the test that walks there to
    /// prove the controls still work.
    /// </summary>
    private const string Room = """
        inherits: Scenes/Base/Bamboo
        settings: { hasDirect: false }
        map: |
          #########
          #.......#
          #.P.....#
          #.......#
          #########
        legend: { P: Prefabs/Character/Player }
        """;

    /// <summary>
    /// In the order the flow must take them: the first test walks the list from end to end, and
    /// nothing follows L9-2-1.
    /// </summary>
    private static readonly string[] Chapter = ["L9-1-pre", "L9-1-1", "L9-1-2", "L9-1-end", "L9-2-1"];

    /// <summary>
    /// Looked up at each use rather than kept, so it follows whatever manager CoreRoot holds after
    /// a restart.
    /// </summary>
    private static GameMgr Flow => CoreRoot.gameMgr;

    [Fact]
    public void ScenesFollowEachOtherBehindTheFadeAndProgressSurvivesARestart()
    {
        using var game = Start(Chapter[0]);
        foreach (var next in Chapter[1..])
        {
            var left = Stage.ActiveScene.Name;
            EventMgr.TriggerEvent(GlobalDef.EnterNextScene);
            // The second request comes while the first is under way and must not skip a scene: the
            // loop still expects the very next name.
            EventMgr.TriggerEvent(GlobalDef.EnterNextScene);
            game.Step(3);
            // Three frames in, the fade is on but the old scene is still the active one.
            Assert.True(Flow.IsFadeCamera && Stage.ActiveScene.Name == left);
            game.UntilScene(next);
            // Only the numbered scenes show the info window: L9-1-2 ends in a digit and has it,
            // L9-1-end does not.
            Assert.Equal(char.IsDigit(next[^1]), game.OpenWindows.Contains(nameof(GameInfoWindow)));
            game.StepSeconds(1);
        }

        // L9-2-1 has no successor here, so the next scene falls back to the title.
        Assert.Equal(GlobalDef.GameStart, Flow.GetNextSceneName());
        Flow.SetSfx(0.5f);
        game.Restart("L9-1-1");
        // The restart began at L9-1-1, yet the saved level stays at L9-2-1: starting in an earlier
        // map takes no progress away. The 0.5 given to SetSfx reads back as 60, so the volume is
        // not simply that value times a hundred.
        Assert.Equal(("L9-2-1", 60), (Flow.SaveLevel, Flow.CurSfxVolume));
        game.Restart();
        Assert.Equal("L9-2-1", Flow.SaveLevel);
    }

    [Fact]
    public void AChangeToNowhereLeavesTheGamePlayable()
    {
        // The scene is named twice because Start writes files only for Chapter and the names after
        // the first. L9-3-1 has no file, so the next scene is missing as well as the one named
        // Nowhere.
        using var game = Start("L9-3-pre", "L9-3-pre");
        Flow.InvokeEnterSceneAsync();
        EventMgr.TriggerEvent(GlobalDef.GotoScene, "Nowhere");
        game.StepSeconds(2);
        Assert.Contains("下一关卡场景名不存在L9-3-1", game.LogText);
        Assert.Contains("Nowhere场景加载错误", game.LogText);

        var before = CoreRoot.sceneMgr.GetPlayerWorldPos();
        game.Hold(Key.D, 20);
        Assert.True(!Flow.IsSceneLoading && CoreRoot.sceneMgr.GetPlayerWorldPos().X > before.X + 0.5f);
    }

    [Fact]
    public void PauseStopsTheClockAndResumesIntoWhateverHeldTheWorld()
    {
        using var game = Start("L9-1-1");
        game.StepSeconds(1.5f);
        game.Tap(Key.Escape);
        game.UntilWindow(nameof(PauseWindow));
        game.StepSeconds(2);
        // The clock counts whole seconds: 1.5 played give 1, and the two spent paused would have
        // made it 3.
        Assert.Equal(1, Flow.BattleGameTime);
        game.Tap(Key.Escape);
        game.Until(() => !Flow.IsGamePause);
        Assert.Equal(1, Clock.Scale);

        // Two things that stop the world by themselves. Resuming must leave the scale at 0 while
        // either holds, not set it to 1 as after a plain pause.
        Action[] holds = [() => EventMgr.TriggerEvent(GlobalDef.CameraAnimPlay, true), () => Flow.EnterShadowMode(GamePlayMode.Shadow)];
        foreach (var hold in holds)
        {
            // Lets go of the camera animation of the round before, so that in the second round
            // only shadow mode holds the world.
            EventMgr.TriggerEvent(GlobalDef.CameraAnimPlay, false);
            hold();
            Flow.GamePause();
            Flow.BackGame();
            Assert.Equal(0, Clock.Scale);
        }
    }

    [Fact]
    public void APauseAsTheSceneFadesInIsNotLeftInTheDark()
    {
        using var game = Start("L9-1-1");
        Flow.InvokeEnterSceneAsync();
        game.UntilScene("L9-1-2");
        // Three frames after the scene arrives the black screen is still fading out. The fade has
        // to finish although the game is paused.
        game.Step(3);
        game.Tap(Key.Escape);
        game.UntilWindow(nameof(PauseWindow));
        game.StepSeconds(1);
        Assert.Equal(0, UIManager.GetUI<BlackScreen>()!.black!.Color.A);
    }

    [Fact]
    public void AnotherChapterWithTheSameNumbersEndsTheMapAndTheLevelWhereAReloadEndsNothing()
    {
        using var game = Start("L9-1-1", "L7-1-1");
        var ended = new List<string>();
        // Both listeners note only endings; a call that tells of a start adds nothing.
        EventMgr.AddListener<bool, string>(GlobalDef.GameMapStart, (_, started, scene) => ended.AddRange(started ? [] : [$"map {scene}"]));
        EventMgr.AddListener<bool, string>(GlobalDef.GameLevelStart, (_, started, scene) => ended.AddRange(started ? [] : [$"level {scene}"]));

        Flow.EnterSceneSync("L7-1-1");
        game.UntilScene("L7-1-1");
        // Both names end in 1-1, so comparing the numbers alone would take this for the same map
        // and report no ending.
        Assert.Equal(["map L9-1-1", "level L9-1-1"], ended);

        game.StepSeconds(1);
        Flow.EnterSceneSync("L7-1-1");
        game.StepSeconds(2);
        // Loading L7-1-1 from within itself adds nothing to the two endings noted before.
        Assert.Equal(2, ended.Count);
    }

    [Fact]
    public void DeathIsSeenThenTheRetryRestartsTheMapAndItsClock()
    {
        using var game = Start("L9-1-1");
        game.StepSeconds(2);
        Flow.EnterSceneSync();
        game.UntilScene("L9-1-2");
        game.StepSeconds(2.5f);

        var first = CoreRoot.sceneMgr.GetPlayerController()!;
        first.SetState(CharacterState.Dead);
        // Game over is set at once but the retry window waits, so at 0.9 seconds the death is
        // still in plain view.
        game.StepSeconds(0.9f);
        Assert.True(Flow.IsGameOver);
        Assert.DoesNotContain(nameof(GameRetryWindow), game.OpenWindows);
        game.UntilWindow(nameof(GameRetryWindow));
        UIManager.CloseUIWindow<GameRetryWindow>();
        // Once closed, the window must not come back by itself; the test then opens it by hand to
        // go on.
        game.StepSeconds(4);
        Assert.DoesNotContain(nameof(GameRetryWindow), game.OpenWindows);

        GameMgr.EnsureOpen<GameRetryWindow>();
        game.StepSeconds(1);
        game.Tap(Key.J);
        game.Until(() => !first.IsAlive());
        Assert.False(Flow.IsGameOver || Flow.firstInScene);
        // Two seconds were played in L9-1-1 and over two in L9-1-2. The retry drops the second
        // map's time and keeps the first's, so the clock reads 1 or 2, neither 0 nor 4.
        Assert.InRange(Flow.BattleGameTime, 1, 2);
        Assert.NotNull(CoreRoot.sceneMgr.GetPlayerController());
    }

    [Fact]
    public void ARestartFromThePauseWhileTheRetryIsStillLoadingLeavesTheSceneOnce()
    {
        using var game = Start("L9-1-2");
        game.StepSeconds(1);
        var ends = 0;
        EventMgr.AddListener(GlobalDef.SceneEnd, () => ends++);
        var first = CoreRoot.sceneMgr.GetPlayerController()!;
        Flow.GameOver();
        game.Step();

        // The fade is over before the retry's copy of the scene is ready, which then gives way to a plain load.
        Flow.ReloadScene(fromPause: true);
        // The old player ceasing to be alive is the sign that its scene has been replaced.
        game.Until(() => !first.IsAlive());
        game.StepSeconds(1);
        // The retry and the restart overlap, and each could end the scene; one end means only one
        // of them did.
        Assert.Equal(1, ends);
        Assert.False(Flow.IsGameOver || Flow.IsSceneLoading);
        Assert.NotNull(CoreRoot.sceneMgr.GetPlayerController());
    }

    [Theory]
    [InlineData("tap J")]
    [InlineData("tap MouseLeft")]
    [InlineData("pad connect\npad tap A")]
    public void TheFallenScreenTakesTheFirstPressTheMomentItShows(string press)
    {
        using var game = new Yard("#####\n#.P.#\n#####", Device.Keyboard);
        game.StepSeconds(1);
        var fallen = CoreRoot.sceneMgr.GetPlayerController()!;
        fallen.SetState(CharacterState.Dead);
        game.UntilWindow(nameof(GameRetryWindow));
        game.Play($"wait 1\n{press}");
        // Sixty frames is the limit, so a press that the new window swallowed fails here.
        game.Until(() => !fallen.IsAlive(), 60, "the map starts again");
    }

    [Fact]
    public void TheEndOfTheNormalLineUnlocksTheHardOne()
    {
        using var game = Start("L6-5-1", "L6-5-1", "HL9-1-2");
        Flow.SaveNextLevelData();
        game.Restart("L9-1-1");
        Assert.True(Flow.IsHardMode);
        // Past the last normal map the saved level goes round to L1-1-pre, while the next scene
        // stays on the normal line until hard mode is selected.
        Assert.Equal(("L1-1-pre", "L9-1-2"), (Flow.SaveLevel, Flow.GetNextSceneName()));

        Flow.SetSelectHardMode(true);
        Assert.Equal("HL9-1-2", Flow.GetNextSceneName());
    }

    [Fact]
    public void DamagedValuesDoNotStopALoginOrBlockProgress()
    {
        using var game = Start("L9-1-1");
        foreach (var key in new[] { "SFXVolume", "LevelPassTime", "HardMode", "Level" })
            RecordManager.SaveRecord(GameMgr.SettingRecord, key, "Lx-y-z");
        // One sound value among the damaged ones: it must still be read as 30, while the sound
        // volume falls back to 100 and the list of times to empty.
        RecordManager.SaveRecord(GameMgr.SettingRecord, "MusicVolume", 30);
        Flow.LoginSuccess();
        Assert.Equal((100, 30, 0), (Flow.CurSfxVolume, Flow.CurMusicVolume, Flow.PassLevelTimeList.Count));

        Flow.SaveData();
        // Saving from L9-1-1 writes the chapter's opening scene over the unreadable level.
        Assert.Equal("L9-1-pre", Flow.SaveLevel);
        (string Local, string Remote, int Verdict)[] merges =
        [
            ("L3-1-2", "HL1-1-pre", 1), ("L3-1-end", "L3-1-2", 2), ("L3-1-pre", "L3-1-1", 1), ("L3-1-10", "L3-1-2", 2),
            ("L1-1-1", "L1-1-1", 0), ("", "L1-1-1", -1), ("L1-1-1", "Lx-y-z", -1),
        ];
        // 1 means the remote save is further on, 2 the local one, 0 that they are level, and -1
        // that either cannot be read. Any hard scene comes after a normal one, and within a map
        // pre comes before the numbers and end after them. Numbers are compared as numbers:
        // L3-1-10 is past L3-1-2, though as text it would sort before it.
        Assert.All(merges, merge => Assert.Equal(merge.Verdict, Flow.CheckRemoteSceneCompareLocal(merge.Local, merge.Remote)));
    }

    [Fact]
    public void TheNextSceneIsTheReadyPreloadAndAForgottenPreloadIsDropped()
    {
        using var game = Start("L9-1-1");
        Log.Verbose = true;
        Flow.PreLoadScene();
        game.StepSeconds(2);
        var before = game.LogText.Length;
        Flow.EnterNextScene();
        game.UntilScene("L9-1-2");
        // The message tells of a synchronous load, so its absence from the log since the change
        // shows that the preloaded scene was used.
        Assert.DoesNotContain("开始同步加载场景", game.LogText[before..]);

        game.StepSeconds(1);
        Flow.PreLoadScene();
        game.StepSeconds(2);
        // Drops the waiting preload, so the next change has to load synchronously and log it.
        Flow.HierarchyChanged();
        Assert.Contains("异步加载场景完成2", game.LogText);
        before = game.LogText.Length;
        Flow.EnterNextScene();
        game.UntilScene("L9-1-end");
        Assert.Contains("开始同步加载场景", game.LogText[before..]);
    }

    [Fact]
    public void TheCivilianDeathThatReachesTheLimitEndsTheGame()
    {
        using var game = Start("L9-1-1");
        (ApplicationManager.Instance.protectCivilian, ApplicationManager.Instance.deadCount) = (true, 2);
        for (var deaths = 0; deaths < 2; deaths++)
        {
            // Checked before each death, so the second round also proves that one death, below the
            // limit of two, ends nothing.
            Assert.False(Flow.IsGameOver);
            var civilian = Counter.At(0, BaseActorType.Character);
            CoreRoot.sceneMgr.AddCivilian(civilian);
            CoreRoot.sceneMgr.RemoveCivilian(civilian, CoreRoot.sceneMgr.GetPlayerWorldPos() + Vec3.Right);
            game.StepSeconds(3);
        }

        Assert.True(Flow.IsGameOver);
    }

    /// <summary>
    /// The counts cover 48 frames. At quality 0 characters update every 1, 1, 4 and 16 frames by
    /// distance, and items every 2, 2, 8 and 16: an item two screens away gets 48 / 8 = 6. At
    /// quality 1 the two farther distances get none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 48, 48, 12, 3 }, new[] { 24, 24, 6, 3 })]
    [InlineData(1, new[] { 48, 48, 0, 0 }, new[] { 24, 24, 0, 0 })]
    public void ActorsAreThinnedByHowFarOffScreenTheyAre(int quality, int[] characterUpdates, int[] itemUpdates)
    {
        using var game = Start("L9-1-1");
        Flow.QualityLevel = quality;
        // Measured from the screen's centre, so the edge is at 0.5 and 0.8 is already out of view.
        float[] screensAway = [0, 0.8f, 2, 4];
        var characters = Array.ConvertAll(screensAway, away => Counter.At(away, BaseActorType.Character));
        var items = Array.ConvertAll(screensAway, away => Counter.At(away, BaseActorType.Item));
        game.Step(48);
        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
        // Sixteen frames would give even the most thinned actor another turn, so unchanged counts
        // show that ScenePlay stopped them all.
        game.Step(16);

        Assert.Equal(characterUpdates, characters.Select(actor => actor.Updates));
        Assert.Equal(itemUpdates, items.Select(actor => actor.Updates));
        Assert.Equal([true, false, false, false], items.Select(actor => actor.InScreen));
    }

    [Fact]
    public void CallbacksMayRemoveEntriesFromTheWalkTheyRunIn()
    {
        using var game = Start("L9-1-1");
        var actors = Enumerable.Range(0, 4).Select(_ => Counter.At(0, BaseActorType.Character)).ToArray();
        // Actors are walked from the last to the first: the fourth runs, removes the first two
        // before their turn, and the third must still get its own.
        actors[3].Updated = () => Array.ForEach(actors[..2], actor => CoreRoot.sceneMgr.UnRegisterActor(BaseActorType.Character, actor));
        var fired = "";
        Timer.AddTimer(0, false, -1, "a", _ => fired += "a");
        Timer.AddTimer(0, false, 1, "a", _ => Timer.DestroyTimer("a"));
        Timer.AddTimer(0, false, 2, "b", _ => fired += "b");
        Timer.AddTimer(0, false, 1, "c", _ => Timer.DelayCallBack(0, _ => fired += "c"));
        // The second timer destroys the name "a" after it has fired once, and the delayed callback
        // that "c" adds during the walk still runs in the same frame.
        game.Step();
        Assert.Equal([0, 0, 1, 1], actors.Select(actor => actor.Updates));
        Assert.Equal("abc", fired);

        game.Step(3);
        // Only "b" had a run left of its two; "a" stays silent.
        Assert.Equal("abcb", fired);
    }

    /// <summary>
    /// The extra scenes are written as files but not entered. A starting scene outside Chapter gets
    /// this room only if it is named among them too.
    /// </summary>
    private static TestGame Start(string scene, params string[] moreScenes) =>
        new(scene, [.. Chapter.Concat(moreScenes).Select(name => ($"Scenes/{name}.yaml", Room))]);

    private sealed class Counter : BaseActor
    {
        public int Updates { get; private set; }

        public Action? Updated { get; set; }

        /// <summary>Registers an actor that many screen widths to the right of the screen's centre.</summary>
        public static Counter At(float screens, BaseActorType type)
        {
            // Two screens away is 2.5 widths from the left edge, as the centre already lies at
            // 0.5.
            var position = Camera.Main!.ScreenToWorld(new Vec2(Screen.Width * (0.5f + screens), Screen.Height / 2f));
            // Distance thins the updates of an actor with EnableLOD set, which the counts by
            // distance rely on.
            var actor = new Entity(nameof(Counter)) { Position = position }.Add(new Counter { EnableLOD = true });
            CoreRoot.sceneMgr.RegisterActor(type, actor);
            return actor;
        }

        public override void OnUpdate()
        {
            // Counted before the callback runs, so an actor whose callback changes the register
            // has its own update counted already.
            Updates++;
            Updated?.Invoke();
        }
    }
}
