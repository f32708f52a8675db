namespace Game.Input.Maps;

/// <summary>A pad with the id it used to have.</summary>
public sealed class JoystickAssignmentHistoryInfo(InputController joystick, int oldJoystickId)
{
    public readonly InputController joystick = joystick ?? throw new ArgumentNullException(nameof(joystick));
    public readonly int oldJoystickId = oldJoystickId;
}
