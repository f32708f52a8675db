/*
 * Drives the debug console in the running game by clicks, typed text and script lines, and checks
 * the game's state or the log afterwards. All tests but the first start a DebugRun, which has the
 * console available. Two local helpers carry the long lists: Check runs command lines and expects
 * an outcome, and Switches presses a button twice and expects a change and its undoing. Each list
 * runs in one game, so its order matters: a step starts from what the earlier ones left behind.
 */
namespace Tests.Play.Debugging;

/// <summary>The console, its buttons, the log and the figures, in the running game.</summary>
public sealed class ConsoleTests
{
    private static GameMgr Game => CoreRoot.gameMgr;

    [Fact]
    public void WithoutTheSwitchNothingCanBeReached()
    {
        // The scene and the wait are those of a default DebugRun, so a button missing here is not
        // merely one that has yet to appear.
        using var game = new TestGame("Armoury");
        game.Step(40);
        Assert.DoesNotContain("OpenBtn", UiProbe.Clickable());
        Assert.Null(UIManager.GetUI<ToolWindow>());
        Assert.Throws<ScriptException>(() => game.Play("gm weaponall"));
    }

    [Fact]
    public void TypingListsCommandsAndEnterRunsOneWithoutMovingThePlayer()
    {
        using var game = new DebugRun();
        var place = DebugRun.Hero.Entity.Position;
        game.Press("OpenBtn");
        game.Type("a");
        // Names are matched by their beginning and without regard to case: a finds AchShow, but
        // not weapon.
        Assert.Equal(["ach", "AchShow"], Stage.FindAll<GMCommandItemUI>().Select(line => line.Entity.Name));
        game.Tap(Key.Backspace);
        game.Step(2);
        Pictures.Save("debug-console");
        // Clicking a listed command puts its name in the input and empties the list, so typing a
        // space and 7 completes the line weapon 7.
        game.Press("weapon");
        Assert.Empty(Stage.FindAll<GMCommandItemUI>());
        // The key is held while the console has the keyboard; the place compared at the end shows
        // that the player did not walk.
        game.Hold(Key.D, 10);
        game.Type(" 7");
        game.Tap(Key.Return);
        Assert.True(DebugRun.Hero.IsCurWeapon(7));
        Assert.Equal(place, DebugRun.Hero.Entity.Position);
    }

    /// <summary>
    /// The first word names the command and the rest are converted to its parameter types, so 1,2
    /// becomes a vector with z at 0. A name with a space needs quotes: without them Hide Version is
    /// looked up as Hide.
    /// </summary>
    [Theory]
    [InlineData("test 1,2", "[Info] (1.0, 2.0, 0.0)")]
    [InlineData("test2 -a 2.5 extra", "[Info] 2.5")]
    [InlineData("test 1", "[Warning] Can not invoke constructor of type Vector3 by 1")]
    [InlineData("test2 abc", "[Warning] Can not invoke constructor of type Single by abc")]
    [InlineData("weapon", "[Warning] Missing argument '#0' when call method GMAddWeapon")]
    [InlineData("Hide Version", "[Warning] Can not find command \"Hide\"")]
    [InlineData("Bug", "[Warning] There is no object \"cc\".")]
    public void ALineReportsInTheLog(string line, string logged)
    {
        using var game = new DebugRun();
        game.Press("OpenBtn");
        GMCommand.Execute(line);
        // Opening the console may have logged lines already, so only the end of the log is
        // compared.
        Assert.EndsWith(logged, game.LogText.TrimEnd());
    }

    [Fact]
    public void ACommandThatFailsAtItsWorkDoesNotRunItsNamesake()
    {
        using var game = new DebugRun();
        // Both methods are declared under the same name. The first throws, and the second would
        // set the save level to L8-1-1, so any other level at the end shows that the console did
        // not go on to it.
        GMCommand.Declare<GameMgr>(new("two", "", "Game"), nameof(GameMgr.CreateBug));
        GMCommand.Declare<GameMgr>(new("two", "", "Game"), nameof(GameMgr.GM_OpenAllLevelData));
        Assert.Throws<ScriptException>(() => game.Gm("two"));
        Assert.NotEqual("L8-1-1", Game.SaveLevel);
    }

    [Fact]
    public void CommandsGiveAndTakeProgress()
    {
        using var game = new DebugRun();
        var achievements = CoreRoot.achievementMgr;
        (Game.IsPopEvalution, Game.IsHardMode) = (true, true);
        // Both flags start as true so that ClearHardData and ClearLodingAnim, further down, have
        // something to clear.
        Check(() => DebugRun.Hero.GetValidWeaponCount() == 14, "weaponall");
        Check(() => DebugRun.Hero.ShadowValue >= 99, "ShadowFull");
        // Three lines leave only two achievements, as trigger all adds none.
        Check(() => achievements.GetAccomplishedNum() == 2, "ach done bossKilled1", "ach trigger bossKilled2", "ach trigger all");
        Check(() => achievements.GetAccomplishedNum() == 1, "ach remove bossKilled1");
        // The command runs twice and the list still has 30 levels, so a repeat adds no duplicates.
        Check(() => achievements.daoShenLevels.Count == 30, "OpenDaoshenData", "OpenDaoshenData");
        Check(() => achievements.GetAccomplishedNum() == achievements.GetAchievementNum(), "OpenAllAchData");
        Check(() => achievements.GetAccomplishedNum() == 0, "ClearAData");
        Check(() => CoreRoot.gatherMgr.IsGainGather(6, 4), "OpenAllGather");
        Check(() => !CoreRoot.gatherMgr.IsGainGather(6, 4), "ClearGather");
        Check(() => Game.SaveLevel == "L8-1-1", "OpenAllLevel", "\"Hide Version\"");
        // The step before left the save at L8-1-1; clearing the hard data takes it back to L6-5-1.
        Check(() => Game is { IsHardMode: false, SaveLevel: "L6-5-1" }, "ClearHardData");
        Check(() => !Game.IsPopEvalution, "ClearLodingAnim");
        Check(() => game.OpenWindows.Contains("AchievementWindow_en"), "AchShow");
        Check(() => Game.excuteClearAllData, "ClearAllData");

        void Check(Func<bool> outcome, params string[] lines)
        {
            // Gm waits two frames after each line, so the outcome is read when the commands have
            // taken effect. A failure names only the first line.
            game.Gm(lines);
            Assert.True(outcome(), lines[0]);
        }
    }

    [Fact]
    public void JumpsGoToTheNamedAndTheNextMapAndAForcedExitToTheMenu()
    {
        using var game = new DebugRun();
        game.Gm("Jump L3-1-1");
        game.UntilScene("L3-1-1");
        // Without a name, Jump goes to the map after the current one.
        game.Gm("Jump");
        game.UntilScene("L3-1-2");
        game.Press("OpenBtn", "L4-1-1");
        game.UntilScene("L4-1-1");
        game.Press("Next");
        game.UntilScene("L4-1-2");
        game.Step(60);
        game.Press("Finish", "CloseBtn");
        game.UntilScene("L4-1-3");
        game.Gm("forceExit");
        // Either ending will do, the window or the menu scene.
        game.Until(() => game.OpenWindows.Contains(nameof(PopWindow)) || Stage.ActiveScene.Name == "L0", 900);
    }

    [Theory]
    [InlineData("KillBoth0", true)]
    [InlineData("KillBoth1", false)]
    public void ABossIsSparedOnlyIfThePlayerFallsFirst(string command, bool spared)
    {
        using var game = new DebugRun("L1-5-1");
        // The boss may appear late and the opening scene must be over, or the life noted below
        // would not be that of a fight in progress.
        game.Until(() => !Game.ScenePlay && Stage.FindAll<BossActor>().Count > 0, 900);
        var boss = Stage.Find<BossActor>()!;
        var life = boss.life;
        game.Gm(command);
        // The game is over in both cases; what differs is whether the boss still has the life it
        // had before the command.
        Assert.Equal((true, spared), (Game.IsGameOver, boss.life == life));
    }

    [Fact]
    public void EachButtonDoesItsJob()
    {
        using var game = new DebugRun();
        var hero = DebugRun.Hero;
        game.Press("OpenBtn");
        Switches("Enemies", () => Stage.FindAll<Enemy>().Count > 0);
        Switches("Props", () => Stage.Find("ground") is not null);
        Switches("Lights", () => Stage.Find("BonfireParent") is not null);
        Switches("Effects", () => Game.BackEffect);
        // Switches has turned the effects back on by now, so the camera has to show them.
        Assert.True(Camera.Main!.ShowsPostEffects);
        Switches("Frames", () => Stage.Find<ShowFPS>() is not null);
        // One press goes first, so that the next two take the rate across 60 and back as Switches
        // expects.
        game.Press("Slow");
        Switches("Slow", () => Clock.TargetRate == 60);
        Switches("AimMark", () => Game.GameData.rushAimType == 0);
        Switches("Warning", () => Game.GameData.preWarningType == 0);
        Switches("Audio", () => Stage.Find("Audio/Text")!.Get<UiText>()!.Text == "关闭音效");
        Switches("Parts/Apply", () => game.OpenWindows.Contains(nameof(GameInfoWindow)));
        // Four steps further the list stands on the player, so the same Apply button now hides and
        // shows the hero.
        game.Press([.. Enumerable.Repeat("Parts/More", 4)]);
        Switches("Parts/Apply", () => hero.Entity.Active);
        game.Press("Life", "Weapons", "Directions/Less", "Directions/Apply", "Resolution/Apply");
        Assert.Equal((10000, 14, 7), (hero.life, hero.GetValidWeaponCount(), Game.MultiDirectionCount));
        game.Press("Restart");
        // The variable hero still holds the player from before the restart, whose death is awaited
        // here. The last check therefore asks DebugRun.Hero for the present one.
        game.Until(() => !hero.IsAlive(), 300);
        game.Gm("Jump Escort");
        game.Step(30);
        // Civilians and the companion are found only in levels that have them, hence a jump before
        // each of these two buttons.
        Switches("Civilians", () => Stage.FindAll<Civilian>().TrueForAll(civilian => civilian.life == 1));
        game.Gm("Jump Companion");
        game.Step(30);
        Switches("Companion", () => CoreRoot.sceneMgr.GetDezarActor()!.life == 1);
        game.Press("Mortal", "Wipe");
        Assert.Equal((1, true), (DebugRun.Hero.life, Game.excuteClearAllData));

        void Switches(string button, Func<bool> state)
        {
            // Only the change counts and not the starting value, so a button may begin on or off.
            // The second press also restores the game for the next button.
            var before = state();
            game.Press(button);
            Assert.True(state() != before, $"{button} switches");
            game.Press(button);
            Assert.True(state() == before, $"{button} switches back");
        }
    }

    [Fact]
    public void TheLogKeepsItsLatestLinesAndDeathsAreCountedByMap()
    {
        using var game = new DebugRun("L3-1-1");
        // Each death is reported before the jump and so belongs to the map being left: L3-1-1,
        // then L4-1-1, then HL3-1-1. The two deaths expected for L3-1-1 show that the hard map is
        // counted with the normal one.
        foreach (var scene in new[] { "L4-1-1", "HL3-1-1", "L3-1-1" })
        {
            EventMgr.TriggerEvent(GlobalDef.PlayerDeadData, DeadType.Arrow);
            game.Gm("Jump " + scene);
            game.Step(10);
        }

        game.Press("OpenBtn", "DataBtn");
        Pictures.Save("debug-data");
        Assert.Matches(@"^L3-1-1\n-+\n死亡次数：2\n死亡方式：Arrow/Arrow/\n-+\nL4-1-1\n-+\n死亡次数：1", Stage.Find<DataWindow>()!.m_levelText.Text);

        game.Press("LogBtn");
        // These lines are more than the log keeps, so 31 remain. The newest must be the one about
        // cc, which shows that nothing was added while the log was paused.
        for (var i = 0; i < 45; i++, game.Step())
            Log.Info($"line {i}");
        GMCommand.Execute("Bug");
        game.Press("LogPanel/Pause");
        Log.Info("unheard");
        game.Press("LogLine");
        Pictures.Save("debug-log");
        var log = Stage.Find<DebugToolItem>()!;
        var lines = log.m_contentParent.GetAllInChildren<UiText>();
        Assert.Equal(31, lines.Count);
        Assert.Contains("cc", lines[^1].Text);
        // The clicked line is the oldest one kept, and its full text opens with what the list
        // shows.
        Assert.StartsWith(lines[0].Text, log.m_trackTxt.Text);
    }

    [Fact]
    public void TheTestWindowHearsItsButtonAndFillsItsList()
    {
        using var game = new DebugRun();
        UIManager.OpenUIWindow<TestWindow>();
        game.Step(40);
        game.Press("TestWindow/Button");
        Pictures.Save("debug-test");
        Assert.Contains("Test UI Event", game.LogText);
        Assert.InRange(Stage.FindAll<ReusingScrollItemBase>().Count, 6, 10);
    }
}
