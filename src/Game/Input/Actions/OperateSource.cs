namespace Game.Input.Actions;

/// <summary>Where a menu command came from.</summary>
public enum OperateSource
{
    /// <summary>The keyboard or the mouse.</summary>
    Keycode,
    Joystick,
    UI,
}
