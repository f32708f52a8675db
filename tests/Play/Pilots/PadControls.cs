namespace Tests.Play;

/// <summary>A pad that is plugged in while the game runs.</summary>
public sealed class PadControls : Controls
{
    private static readonly Dictionary<Command, PadButton> Buttons = new()
    {
        [Command.Attack] = PadButton.X,
        [Command.Rush] = PadButton.A,
        [Command.PickUp] = PadButton.Y,
        [Command.Shadow] = PadButton.B,
        [Command.NextWeapon] = PadButton.RightShoulder,
        [Command.Pause] = PadButton.Start,
    };

    private readonly Pad pad = Devices.ConnectPad("Test pad");

    public override void Steer(Vec2 direction)
    {
        pad.Feed(PadAxis.LeftStickX, direction.Normalized.X);
        pad.Feed(PadAxis.LeftStickY, direction.Normalized.Y);
    }

    public override void Set(Command command, bool down)
    {
        if (command == Command.Ride)
            pad.Feed(PadAxis.RightTrigger, down ? 1 : 0);
        else
            pad.Feed(Buttons[command], down);
    }
}
