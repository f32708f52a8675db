/*
 * Drives the pause menu and its settings by keyboard, mouse, pad and touch, and checks what the
 * game makes of them. Tests start from one of two helpers: one gives a small yard in play, the
 * other the same yard with the pause menu open. Where a setting must last, the test closes the
 * menu, restarts the game and reads the value again, so it sees what was saved and not what was
 * left in memory.
 */
namespace Tests.Play;

public class PauseTests
{
    /// <summary>
    /// Read from the core at each use, so that the checks after a restart do not hold on to a
    /// manager from before it.
    /// </summary>
    private static GameMgr Manager => CoreRoot.gameMgr;

    [Fact]
    public void SettingsChangedByKeysAloneSurviveARestart()
    {
        using var game = Paused();
        // The first Return opens the settings; the two Lefts then lower the music, and the last
        // Return silences the effects.
        foreach (var key in new[] { Key.Down, Key.Down, Key.Return, Key.Down, Key.Left, Key.Left, Key.Down, Key.Return })
            game.Tap(key);
        Assert.InRange(Manager.CurMusicVolume, 79, 80);
        Assert.Equal(0, Manager.CurSfxVolume);

        // Back leaves the settings for the pause menu, and the pause menu for the game.
        game.Tap(Key.Escape);
        game.Step(10);
        Assert.True(Manager.IsGamePause);
        game.Tap(Key.Escape);
        game.Until(() => !Manager.IsGamePause, 30);
        game.Restart();
        Assert.InRange(Manager.CurMusicVolume, 79, 80);
        Assert.Equal(0, Manager.CurSfxVolume);
    }

    [Fact]
    public void RemappingRefusesWalkingKeysOffersASwapAndSurvivesARestart()
    {
        using var game = Paused();
        game.Click("SettingBtn");
        game.Click("AttackKey");
        // Escape ends the wait for a new key without closing the menu, so the game must still be
        // paused afterwards.
        game.Tap(Key.Escape);
        game.Step(20);
        Assert.True(Manager.IsGamePause);

        game.Click("AttackKey");
        // W is a walking key and is refused, but the row goes on waiting, so the H that follows is
        // taken.
        game.Tap(Key.W);
        game.Tap(Key.H);
        // Kept before the change, because the swap hands this key to the action that held E.
        var oldRushKey = KeyOf("Rush");
        game.Click("RushKey");
        game.Tap(Key.E);
        game.Click("SecondBtn");
        game.Click("OKBtn");
        game.Until(() => !Manager.IsGamePause, 30);

        game.Restart();
        game.Step(2);
        Assert.Equal(("H", "E", oldRushKey), (KeyOf("Fire1"), KeyOf("Rush"), KeyOf("Pick")));
    }

    [Fact]
    public void APadAloneRemapsItsButtonsAndResumes()
    {
        using var game = Playing();
        game.Play("pad connect\nwait 55\npad tap Start\nwait 10");
        string[] toAttackRow = ["DPadDown", "DPadDown", "A", "DPadRight", "DPadDown", "DPadDown"];
        // On the attack row A starts the wait for a button and Y is the new one. Y belongs to
        // picking up, so a swap is offered; right and A accept it, which leaves picking up with X.
        game.Play(string.Concat(toAttackRow.Concat(["A", "Y", "DPadRight", "A"]).Select(button => $"pad tap {button}\n")));
        Assert.Equal(("Y", "X"), (KeyOf("Fire1"), KeyOf("Pick")));

        game.Play("pad tap B\nwait 10");
        Assert.True(Manager.IsGamePause);
        game.Play("pad tap B");
        game.Until(() => !Manager.IsGamePause, 30);
    }

    [Fact]
    public void AMovedButtonStaysPutAndADamagedLayoutIsSetAside()
    {
        using var game = Paused();
        game.Click("CustomBattleUiBtn");
        game.Until(() => CustomBattleUi.inSetup, 30);
        var home = ButtonPosition();
        game.Devices.FeedTouch(1, home, down: true);
        game.Step();
        // The finger stays down between the two places, so the game sees one drag and not two
        // presses.
        game.Devices.FeedTouch(1, new(640, 200), down: true);
        game.Step(2);
        game.Devices.FeedTouch(1, new(640, 200), down: false);
        game.Step(2);
        game.Click("DoneBtn");
        Assert.False(Manager.IsGamePause);

        game.Restart();
        game.Step(5);
        Assert.True(Vec2.Distance(new(640, 200), ButtonPosition()) > 100, "without touch the button waits at the edge");
        // A touch anywhere brings the button from the edge to the place it was given before the
        // restart.
        game.Devices.FeedTouch(1, new(760, 360), down: true);
        game.Step();
        game.Devices.FeedTouch(1, new(760, 360), down: false);
        game.Step(2);
        Assert.True(Vec2.Distance(new(640, 200), ButtonPosition()) < 1);

        var file = GlobalFunctions.GetSavePath() + "/CustomUi.json";
        // The text breaks off in the middle of a list, so it cannot be parsed; the event below
        // makes the game read it again.
        File.WriteAllText(file, """[{"pos":[1,""");
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);
        Assert.True(Vec2.Distance(home, ButtonPosition()) < 1);
        // The unreadable file is kept under another name, and the button goes back to its first
        // place.
        Assert.True(File.Exists(file + ".damaged"));

        static Vec2 ButtonPosition() => UIManager.GetUI<UIJoystickWindow>()!.GetRectTransform("AttackBtn").ScreenPosition;
    }

    [Fact]
    public void TheDisplayAndControlSettingsTakeHoldSurviveARestartAndReset()
    {
        using var game = Paused();
        game.Play("click SettingBtn\nclick Resolution2\nclick FullScreen\nclick Vibration\nclick CursorDir\nwait 2");
        Assert.Equal((1600, 900, true), (Screen.Width, Screen.Height, Screen.FullScreen));
        Assert.Equal((false, 0), (Manager.GamepadVibration, Manager.PCMoveDir));

        game.Play("click FullScreen\nclick Resolution1\nwait 2");
        Assert.Equal((1920, 1080, false), (Screen.Width, Screen.Height, Screen.FullScreen));
        // The direction choices exclude one another and the last click wins, so it ends at 0
        // again; vibration is a switch, and its second click turns it back on.
        game.Play("click Resolution3\nclick KeyDir\nclick Vibration\nclick CursorDir\nwait 2");
        Assert.Equal((1280, 720, true, 0), (Screen.Width, Screen.Height, Manager.GamepadVibration, Manager.PCMoveDir));

        // Dragged to a size of its own, the window has none of the three.
        Screen.Resize(1100, 700);
        // The settings are closed and opened again so that they look at the window's new size;
        // with no match the setting is -1 and no resolution is ticked.
        game.Play("click OKBtn\nwait 20\ntap Escape\nwait 20\nclick SettingBtn\nwait 2");
        Assert.Equal(-1, Manager.ResolutionSetting);
        Assert.False(UIManager.GetUI<PauseWindow>()!.m_resolution3!.IsOn);
        game.Play("click Resolution2\nclick FullScreen\nclick Vibration\nclick OKBtn");
        game.Until(() => !Manager.IsGamePause, 30);

        game.Restart();
        Assert.Equal((1600, 900, true), (Screen.Width, Screen.Height, Screen.FullScreen));
        Assert.Equal((false, 0), (Manager.GamepadVibration, Manager.PCMoveDir));

        game.Until(() => UiProbe.Clickable().Contains("PauseBtn"));
        game.StepSeconds(1);
        // Shake is switched first so that the reset has something to undo there too; size,
        // vibration and direction still differ from the defaults after the restart.
        game.Play("tap Escape\nwait 10\nclick SettingBtn\nclick Shake\nclick ResetBtn\nwait 2");
        Assert.Equal((1920, 1080, true), (Screen.Width, Screen.Height, Screen.FullScreen));
        Assert.Equal((true, 1, true), (Manager.GamepadVibration, Manager.PCMoveDir, Manager.ScreenShake));
        Assert.Equal(GameMgr.Resolution1, Manager.ResolutionSetting);
    }

    [Fact]
    public void AimingWithThePointerTurnsThePlayerTowardTheMouse()
    {
        using var game = Paused();
        game.Play("click SettingBtn\nclick CursorDir\nclick OKBtn");
        game.Until(() => !Manager.IsGamePause, 30);
        var player = CoreRoot.sceneMgr.GetPlayerController()!.Entity;
        var at = CoreRoot.sceneMgr.MainCamera!.WorldToScreen(player.Position);
        foreach (var side in new[] { -1, 1, -1 })
        {
            // The pointer goes 300 pixels to one side at the player's own height, so his facing
            // should be nearly level. Multiplying by the side lets one limit serve both: -1 times
            // an X of -1 is 1.
            game.Play($"move {at.X + side * 300} {at.Y}\nwait 40");
            Assert.True(player.Up.X * side > 0.9f, $"faces {player.Up} with the pointer to the {(side < 0 ? "left" : "right")}");
        }
    }

    [Fact]
    public void ARumbleStopsByItselfAndTheSettingSilencesIt()
    {
        using var game = Playing();
        var motors = Runtime.Get<InputMapper>().Player!.MotorLevels;
        foreach (var allowed in new[] { true, false })
        {
            Manager.GamepadVibration = allowed;
            GamepadVibration.Instance.StartVibration(VibrationType.Pindao, 1);
            // One comparison covers both rounds: the motor must run when the setting allows it and
            // stay still when it does not.
            Assert.Equal(allowed, motors[1] > 0.9f);
            game.StepSeconds(0.5f);
            Assert.Equal([0f, 0f], motors);
        }
    }

    [Theory]
    [InlineData(0, 0.9f, 1)]
    [InlineData(1, -0.01f, 0.01f)]
    [InlineData(2, -0.01f, 0.01f)]
    public void TheStickMeasuresFromItsRestingPlaceOrFromThePress(int mode, float leastX, float mostX)
    {
        using var game = Playing();
        Manager.MoveFixPoint = mode;
        // The finger moves straight up or down at x 500. Measured from the press, that gives no
        // sideways part; measured from the stick's resting place, which lies to the left, it
        // points almost fully right.
        foreach (var y in new[] { 150, 180, 200, 210 })
        {
            game.Devices.FeedTouch(7, new(500, y), down: true);
            game.Step();
        }

        var stick = Joystick.joysticks[0]!;
        Assert.True(stick.GetJoystickDir(out var direction));
        Assert.InRange(direction.X, leastX, mostX);

        game.Devices.FeedTouch(7, new(500, 210), down: false);
        game.Step(2);
        Assert.False(stick.IsWorking());
    }

    private static string KeyOf(string action) => CoreRoot.sceneMgr.GetActionKey(action);

    /// <summary>The sheet slides out once: a second Continue in its tenth of a second neither begins it again nor resumes twice.</summary>
    [Fact]
    public void ASecondContinueWhileThePauseSlidesOutChangesNothing()
    {
        using var game = Paused();
        game.Play("pad connect\nwait 2");
        game.Click("ContinueBtn");
        // Three frames into the slide the game is still paused, so the Start that follows falls
        // within it.
        game.Step(3);
        Assert.True(Manager.IsGamePause);
        game.Play("pad tap Start");
        // The limit of 4 frames is the test: a slide begun again would take longer than that to
        // end.
        game.Until(() => !Manager.IsGamePause, 4, "the game resumes when the first slide ends");
        // Leaves room for a late second resume or a pause opened by the same press to show itself.
        game.Step(30);
        Assert.False(Manager.IsGamePause);
        Assert.DoesNotContain(nameof(PauseWindow), game.OpenWindows);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. It comes back once the pause button can be
    /// pressed and a second has passed, so that Escape is not sent too early.
    /// </summary>
    private static TestGame Playing()
    {
        var game = new Yard("#####\n#.P.#\n#####", Device.Keyboard);
        game.Until(() => UiProbe.Clickable().Contains("PauseBtn"));
        game.StepSeconds(1);
        return game;
    }

    private static TestGame Paused()
    {
        var game = Playing();
        game.Tap(Key.Escape);
        game.Until(() => UiProbe.Clickable().Contains("SettingBtn"), 30);
        return game;
    }
}
