/*
 * Checks how InputMapper turns device state into named actions for a player, and how its bindings
 * are changed and stored. The constructor copies the input prefab, after which the player exists;
 * tests then feed Devices, step the engine and ask the player.
 */
namespace Tests.Input;

public sealed class InputMapperTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly Devices devices = Runtime.Get<Devices>();
    private readonly InputMapper mapper = Runtime.Get<InputMapper>();
    private readonly InputPlayer player;

    public InputMapperTests()
    {
        // The copy must come before the player is read, since the mapper's player is taken from it
        // as non-null on the next line.
        Assets.Load<Entity>("Prefabs/InputManager")!.Copy();
        player = mapper.Player!;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AnActionIsReleasedWithItsLastElementAndTheLastUsedDeviceFollows()
    {
        var pad = devices.ConnectPad("Pad");
        devices.FeedKey(Key.J, true);
        engine.Step();
        pad.Feed(PadButton.X, true);
        devices.FeedKey(Key.J, false);
        engine.Step();
        // J and the pad's X both drive Fire1. J goes up in the frame X goes down, so the action
        // never lets go in between.
        Assert.False(player.WasReleased("Fire1"));
        Assert.Equal(ControllerType.Joystick, player.LastUsed.Type);
        Assert.Equal(InputElement.Of(PadButton.X), player.Poll(ControllerType.Joystick));

        pad.Feed(PadButton.X, false);
        engine.Step();
        Assert.True(player.WasReleased("Fire1"));
        Assert.Equal(0, engine.Allocated());
    }

    [Fact]
    public void AClickTheInterfaceTookDrivesNothingButTheNextOneDoes()
    {
        devices.FeedMouseButton(MouseButton.Left, true);
        engine.Step();
        devices.ClaimMouse(MouseButton.Left);
        // The button is still down in this frame; only the claim keeps Fire1 off.
        engine.Step();
        Assert.False(player.IsHeld("Fire1"));

        devices.FeedMouseButton(MouseButton.Left, false);
        devices.FeedMouseButton(MouseButton.Left, true);
        // Two steps, because the release and the new press of one button take a frame each; the
        // press shows in the second.
        engine.Step(2);
        Assert.True(player.WasPressed("Fire1"));
    }

    [Fact]
    public void ASpareKeyGivesWayWhenThePlayerBindsIt()
    {
        devices.FeedKey(Key.Space, true);
        engine.Step();
        Assert.True(player.IsHeld("Rush"));

        var (map, pick) = (player.Keyboard.GetMap(), mapper.FindAction("Pick")!.Id);
        // Pick's first binding is replaced by Space, which Rush loses. Both answers change at
        // once, without a step, while the key stays down.
        map.Assign(new ElementAssignment(InputElement.Of(Key.Space), pick, map.FirstOf(pick)!.Id));
        Assert.Equal((false, true), (player.IsHeld("Rush"), player.IsHeld("Pick")));
    }

    [Fact]
    public void AMapSurvivesItsTextAndADamagedTextIsRefused()
    {
        var map = mapper.DefaultMap(ControllerType.Joystick);
        var xml = map.ToXml();
        Assert.Equal(map.Bindings, BindingMap.FromXml(ControllerType.Joystick, xml)!.Bindings);

        Assert.Null(BindingMap.FromXml(ControllerType.Keyboard, xml));
        // An empty text, a cut end, an element out of range, a changed name and a document type
        // each give null rather than an exception.
        string[] damaged =
            ["", xml[..^9], xml.Replace("element=\"2\"", "element=\"99\""), xml.Replace("Default", "7"), "<!DOCTYPE map []>" + xml];
        Assert.All(damaged, text => Assert.Null(BindingMap.FromXml(ControllerType.Joystick, text)));
    }
}
