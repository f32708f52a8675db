/*
 * Started takes the player from the input mapper once, and each call of CheckControllerInput then
 * logs the buttons pressed and the axes off zero on that player's pads.
 */
namespace Game.Debug.Bots;

/// <summary>Logs, when asked, what the player's pads are doing.</summary>
public sealed class ControllerInputTest : Component
{
    private InputPlayer? player;

    public void CheckControllerInput()
    {
        // Until Started has run the player is null, and the loop goes over an empty list.
        foreach (var pad in player?.Joysticks.Select(joystick => joystick.Pad).OfType<Pad>() ?? [])
        {
            foreach (var button in Enum.GetValues<PadButton>().Where(pad.WasPressed))
                Log.Info($"Button {(int)button} pressed on {pad.Name}");
            foreach (var axis in Enum.GetValues<PadAxis>().Where(axis => pad.Axis(axis) != 0))
                Log.Info($"Axis {(int)axis} pressed on {pad.Name}:{pad.Axis(axis)}");
        }
    }

    protected override void Started() => player = Runtime.Get<InputMapper>().Player;
}
