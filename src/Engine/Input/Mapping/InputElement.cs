namespace Engine.Input.Mapping;

/// <summary>The kinds of device a map can be made for.</summary>
public enum ControllerType
{
    Keyboard,
    Mouse,
    Joystick,
    Custom,
}

/// <summary>Whether an element is on or off, or has travel.</summary>
public enum ElementType
{
    Button,
    Axis,
}

/// <summary>Which part of an axis is meant; a button is always <see cref="Positive"/>.</summary>
public enum AxisRange
{
    Positive,
    Negative,
    Full,
}

/// <summary>One key, button or axis direction of a kind of controller.</summary>
public readonly record struct InputElement(ControllerType Controller, ElementType Type, int Id, AxisRange Range = AxisRange.Positive)
{
    private static readonly string[] MouseButtonNames = ["Left Mouse Button", "Right Mouse Button", "Middle Mouse Button"];

    private static readonly string[] PadButtonNames =
    [
        "A", "B", "X", "Y", "Left Shoulder", "Right Shoulder", "Back", "Start", "Left Stick Button", "Right Stick Button",
        "D-Pad Up", "D-Pad Down", "D-Pad Left", "D-Pad Right",
    ];

    private static readonly string[] PadAxisNames =
        ["Left Stick X", "Left Stick Y", "Right Stick X", "Right Stick Y", "Left Trigger", "Right Trigger"];

    /// <summary>The key of a keyboard element, else <see cref="Key.None"/>.</summary>
    public Key Key => Controller == ControllerType.Keyboard ? (Key)Id : Key.None;

    /// <summary>The name shown to players; empty for an element no controller has.</summary>
    public string Name => (Controller, Type) switch
    {
        (ControllerType.Keyboard, ElementType.Button) => KeyNames.Of(Key),
        (ControllerType.Mouse, ElementType.Button) => MouseButtonNames.ElementAtOrDefault(Id) ?? "",
        (ControllerType.Joystick, ElementType.Button) => PadButtonNames.ElementAtOrDefault(Id) ?? "",
        (ControllerType.Joystick, ElementType.Axis) => PadAxisNames.ElementAtOrDefault(Id) ?? "",
        _ => "",
    };

    public static InputElement Of(Key key) => new(ControllerType.Keyboard, ElementType.Button, (int)key);

    public static InputElement Of(MouseButton button) => new(ControllerType.Mouse, ElementType.Button, (int)button);

    public static InputElement Of(PadButton button) => new(ControllerType.Joystick, ElementType.Button, (int)button);

    public static InputElement Of(PadAxis axis, AxisRange range = AxisRange.Positive) =>
        new(ControllerType.Joystick, ElementType.Axis, (int)axis, range);

    /// <summary>Whether one movement of the hand works both elements.</summary>
    public bool Overlaps(InputElement other) =>
        this with { Range = other.Range } == other && (Range == other.Range || Range == AxisRange.Full || other.Range == AxisRange.Full);
}
