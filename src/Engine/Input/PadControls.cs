namespace Engine.Input;

/// <summary>A button of a game pad; A is the lower face button, B the right, X the left and Y the upper one.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStickButton,
    RightStickButton,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}

/// <summary>An analogue control of a game pad. Sticks run from -1 to 1 with up positive, triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
