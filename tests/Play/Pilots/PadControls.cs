/*
 * Drives the game by playing script lines: the constructor plugs the pad in first, then Steer and
 * Set turn directions and commands into stick, trigger and button lines.
 */
using System.Globalization;

namespace Tests.Play;

/// <summary>A pad that is plugged in while the game runs, worked through the script's pad commands.</summary>
public sealed class PadControls : Controls
{
    /// <summary>
    /// Ride is missing because Set sends it to the right trigger before this lookup.
    /// </summary>
    private static readonly Dictionary<Command, string> Buttons = new()
    {
        [Command.Attack] = "X",
        [Command.Rush] = "A",
        [Command.PickUp] = "Y",
        [Command.Shadow] = "B",
        [Command.NextWeapon] = "RightShoulder",
        [Command.Pause] = "Start",
    };

    private readonly TestGame game;

    public PadControls(TestGame game)
    {
        this.game = game;
        game.Play("pad connect Test pad");
    }

    public override void Steer(Vec2 direction)
    {
        direction = direction.Normalized;
        // Invariant formatting keeps the decimal point a dot under a culture that writes 0,7.
        game.Play(string.Create(CultureInfo.InvariantCulture, $"pad stick left {direction.X} {direction.Y}"));
    }

    public override void Set(Command command, bool down) => game.Play(command == Command.Ride
        ? $"pad trigger right {(down ? 1 : 0)}"
        : $"pad {(down ? "down" : "up")} {Buttons[command]}");
}
