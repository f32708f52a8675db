/*
 * Checks how Devices turns raw input into per-frame state. Each test feeds keys, buttons, touches
 * or pad values first and then steps the engine, since fed changes show only once a step has taken
 * them in. The states are then read frame by frame, so the expected values also fix how many
 * frames a change takes to show. KeyNames is checked on its own, without a step.
 */
namespace Tests.Input;

public sealed class DevicesTests : IDisposable
{
    /// <summary>
    /// Must stay above the next field: initializers run in textual order, and Devices is fetched
    /// from the runtime made here.
    /// </summary>
    private readonly TestRuntime engine = new();
    private readonly Devices devices = Runtime.Get<Devices>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ATapShorterThanAFrameIsPressedAndThenReleased()
    {
        devices.FeedKey(Key.J, true);
        devices.FeedKey(Key.J, false);
        devices.FeedTouch(7, new Vec2(5, 5), true);
        devices.FeedTouch(7, new Vec2(9, 5), false);
        // Both changes are already fed, yet nothing is held: they wait for the next step. The key
        // going down and coming up then take a frame each, so neither hides the other.
        Assert.False(devices.IsHeld(Key.J));

        engine.Step();
        Assert.Equal(PressState.Held | PressState.Pressed, devices.StateOf(Key.J));
        Assert.Equal([new Touch(7, new Vec2(5, 5), Vec2.Zero, TouchPhase.Began)], devices.Touches);

        engine.Step();
        Assert.Equal(PressState.Released, devices.StateOf(Key.J));
        // The lift is fed at (9, 5) after a start at (5, 5), so the ending touch carries the move
        // of (4, 0).
        Assert.Equal([new Touch(7, new Vec2(9, 5), new Vec2(4, 0), TouchPhase.Ended)], devices.Touches);

        engine.Step();
        Assert.Equal(PressState.Idle, devices.StateOf(Key.J));
        Assert.Empty(devices.Touches);
    }

    /// <summary>
    /// In each row a bar ends a frame, and plus and minus mean down and up. "Z+ Ctrl+ | Z- Ctrl-"
    /// is a chord because both go down in one frame; "Z+ | Ctrl+ Z- Ctrl-" is none because control
    /// comes a frame after the press.
    /// </summary>
    [Theory]
    [InlineData("Ctrl+ Z+ Ctrl- Z-", true)]
    [InlineData("Ctrl+ Z+ Z- Ctrl-", true)]
    [InlineData("Ctrl+ | Z+ Ctrl- Z-", true)]
    [InlineData("Ctrl+ | Z+ Ctrl- | Z-", true)]
    [InlineData("Z+ Ctrl+ | Z- Ctrl-", true)]
    [InlineData("Ctrl+ Ctrl- Z+ Z-", false)]
    [InlineData("Ctrl+ | Ctrl- Z+ | Z-", false)]
    [InlineData("Z+ | Ctrl+ Z- Ctrl-", false)]
    public void AModifierCountsForAKeyItWasDownForOrPressedWithInItsFrame(string fed, bool chord)
    {
        var chords = new List<bool>();
        // The added bars give four empty frames, so that changes held back from a crowded frame
        // still come out before the final asserts.
        foreach (var frame in (fed + " | | | |").Split('|'))
        {
            foreach (var change in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                devices.FeedKey(change.StartsWith("Ctrl") ? Key.LeftControl : Key.Z, change.EndsWith('+'));
            engine.Step();
            if (devices.WasPressed(Key.Z))
                chords.Add(devices.WasPressedWithControl(Key.Z));
        }

        // A list of exactly one entry also proves that Z was pressed once, not lost or repeated.
        Assert.Equal([chord], chords);
        Assert.Equal(PressState.Idle, devices.StateOf(Key.LeftControl));
    }

    [Fact]
    public void KeysAndButtonsKeepTheirOrderThroughABurst()
    {
        // Two taps of J and a click, all in one frame: each change in its turn, the click after the second tap.
        foreach (var down in new[] { true, false, true, false })
            devices.FeedKey(Key.J, down);
        devices.FeedMouseButton(MouseButton.Left, true);
        var seen = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            engine.Step();
            seen.Add($"{devices.StateOf(Key.J)}/{devices.StateOf(MouseButton.Left)}");
        }

        // J changes four times and so takes four frames. The click joins the fourth, beside J's
        // last release, because a frame can take changes of different inputs together.
        Assert.Equal(["Held, Pressed/Idle", "Released/Idle", "Held, Pressed/Idle", "Released/Held, Pressed", "Idle/Held", "Idle/Held"], seen);
    }

    [Fact]
    public void LosingTheFocusOrAPadReleasesWhatWasHeld()
    {
        var pad = devices.ConnectPad("Pad");
        pad.Feed(PadButton.X, true);
        devices.FeedKey(Key.W, true);
        engine.Step();

        devices.DisconnectPad(pad);
        devices.ReleaseAll();
        engine.Step();
        Assert.True(devices.WasReleased(Key.W));
        // A disconnected pad stays listed for one more frame, so that a reader can still see its
        // buttons released; the step after that drops it.
        Assert.Equal(PressState.Released, devices.Pads[0].StateOf(PadButton.X));

        engine.Step();
        Assert.Empty(devices.Pads);
    }

    [Fact]
    public void AKeyTypedIntoAFieldStaysHiddenFromTheGameUntilItIsLetGo()
    {
        devices.TextFocus = true;
        devices.FeedKey(Key.W, true);
        devices.FeedText("w");
        engine.Step();
        Assert.Equal("w", devices.TypedText);
        Assert.Equal([Key.W], devices.EditKeys);

        // W is never fed as released, so it is still down when the field loses the focus, and the
        // game must not see it as held.
        devices.TextFocus = false;
        engine.Step();
        Assert.False(devices.IsHeld(Key.W));
    }

    [Fact]
    public void ATremblingTriggerPressesOnceAndADriftingStickRests()
    {
        var pad = devices.ConnectPad("Pad");
        var presses = 0;
        pad.Feed(PadAxis.LeftStickX, 0.12f);
        // A single cut-off at 0.5 would count three presses here, at 0.55, 0.6 and 1. One press
        // means that the dips to 0.45 and 0.4 do not let go.
        foreach (var travel in new[] { 0.2f, 0.55f, 0.45f, 0.6f, 0.4f, 1f })
        {
            pad.Feed(PadAxis.RightTrigger, travel);
            engine.Step();
            presses += pad.AnyPressed ? 1 : 0;
        }

        Assert.Equal(1, presses);
        Assert.Equal(0, pad.Axis(PadAxis.LeftStickX));
    }

    [Theory]
    [InlineData("space", Key.Space, "Space")]
    [InlineData("Escape", Key.Escape, "Esc")]
    [InlineData("1", Key.Digit1, "1")]
    [InlineData("F11", Key.F11, "F11")]
    [InlineData("Left Ctrl", Key.LeftControl, "Left Control")]
    [InlineData("Keypad 4", Key.Keypad4, "Keypad 4")]
    [InlineData("/", Key.Slash, "/")]
    public void KeysAreKnownByName(string written, Key key, string shown)
    {
        // Parsing takes other spellings than the one shown: "Left Ctrl" is read, and "Left
        // Control" comes back.
        Assert.True(KeyNames.TryParse(written, out var parsed));
        Assert.Equal((key, shown), (parsed, KeyNames.Of(parsed)));
    }
}
