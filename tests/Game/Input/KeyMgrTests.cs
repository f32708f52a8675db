/*
 * Drives real key and pad input through a small level and checks what the game makes of it, then
 * how key maps are stored and loaded. A Yard runs the game frame by frame and feeds the devices.
 * The map tests go through ControllerMapInfo, which keeps maps in the stored settings under keys
 * made of player, device, layout and hardware id. Each test has its own Yard, which Dispose takes
 * down.
 */
using Tests.Play;

namespace Tests.Input;

public sealed class KeyMgrTests : IDisposable
{
    private readonly Yard yard = new("########\n#P...dX#\n########", Device.Keyboard);

    private static ControllerMapInfo Store => ControllerMapInfo.Instance;

    private static InputPlayer Hands => CoreRoot.keyMgr.player!;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AHeldDirectionRepeatsAndAReleaseRearmsItAtOnce()
    {
        var codes = new List<string>();
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, (_, source, code) => codes.Add($"{source} {code}"));

        // Holding for 40 frames gives the code twice, at the press and once as a repeat. The tap
        // right after must give its code without waiting for the repeat delay.
        yard.Hold(Key.Up, 40);
        yard.Tap(Key.Left);
        yard.Play("pad connect\npad tap DPadDown");

        Assert.Equal(["Keycode MoveUpY", "Keycode MoveUpY", "Keycode MoveLeftX", "Joystick MoveDownY"], codes);
    }

    [Fact]
    public void ThePressThatResumesTheGameDoesNotAlsoRush()
    {
        // The 40 frames give the pause time to settle before the next press.
        yard.Play("pad connect\npad tap Start\nwait 40");
        Assert.True(CoreRoot.gameMgr.IsGamePause);

        yard.Play("pad tap A");
        yard.Until(() => !CoreRoot.gameMgr.IsGamePause, 60, "the game goes on");
        // A rush costs strength, so a full gauge shows that the press was spent on resuming alone.
        Assert.Equal(yard.Player.maxStrengthValue, yard.Player.strength);
    }

    [Fact]
    public void APadPluggedInLaterGetsItsStoredMapAndItsTwinDoesNot()
    {
        var model = new Guid("00000001-0000-0000-0000-000000000000");
        yard.Devices.ConnectPad("Pad", model);
        var map = Store.GetControllerMap(ControllerType.Joystick)!;
        // Passing the id of the present binding replaces it, so action 1 moves from A to the left
        // trigger.
        map.Assign(new ElementAssignment(InputElement.Of(PadAxis.LeftTrigger), 1, map.FirstOf(1)!.Id));
        Assert.True(Store.Save());
        // The stored key carries the hardware id, which is how a pad of the same model finds its
        // map after a restart.
        Assert.True(StoredSettings.Has(
            "SkarnelGame|playerName=Player0|dataType=ControllerMap|kv=2|controllerMapType=JoystickMap|categoryId=0|layoutId=0"
            + $"|hardwareGuid={model}|duplicate=0"));

        yard.Restart();
        yard.Step(2);
        yard.Devices.ConnectPad("Pad", model);
        yard.Devices.ConnectPad("Pad", model);
        // Of two pads of one model the first takes the stored map, and the second keeps the
        // default A.
        Assert.Equal(["Left Trigger", "A"], Hands.Joysticks.Select(pad => pad.GetMap().FirstOf(1)!.Element.Name));
    }

    [Fact]
    public void AnOldMapGainsTheNewActionsWhoseKeysAreFreeAndResetForgetsIt()
    {
        var old = new BindingMap(ControllerType.Keyboard);
        old.Assign(new ElementAssignment(InputElement.Of(Key.E), ActionId: 0));
        StoredSettings.Set(Store.GetControllerMapSettingsKey(Hands, Hands.Keyboard, 0, 0, version: 1), old.ToXml());
        // Lists the actions the old map knew. The blank and the x are skipped, which leaves 0 and
        // 1.
        StoredSettings.Set(Store.GetControllerMapKnownActionIdsSettingsKey(Hands, Hands.Keyboard, 0, 0, version: 1), "0,,x,1");

        Assert.Equal(1, Store.LoadControllerMaps(0, ControllerType.Keyboard, 0));
        // Action 0 keeps E. Action 1 was known and unbound, so it stays that way. Action 2 is new
        // and gets its free key Q, while 3 gets none.
        Assert.Equal([Key.E, null, Key.Q, null], Enumerable.Range(0, 4).Select(id => Hands.Keyboard.GetMap().FirstOf(id)?.Element.Key));

        Store.Reset();
        Assert.Equal(Key.J, Hands.Keyboard.GetMap().FirstOf(0)!.Element.Key);
        // The call returns the number of maps loaded, so 0 shows that the reset removed the stored
        // one.
        Assert.Equal(0, Store.LoadControllerMaps(0, ControllerType.Keyboard, 0));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenSaysSo()
    {
        var file = Path.Combine(yard.Folder, "Settings.json");
        // The file has to go first, since a folder cannot be made in its place. The folder then
        // makes the save fail.
        File.Delete(file);
        Directory.CreateDirectory(file);
        yard.ExpectFaults = true;
        Assert.False(Store.Save());
    }
}
