namespace Engine.Input.Mapping;

/// <summary>Something the player can ask for, and the controls that ask for it until they are changed.</summary>
public sealed class InputAction
{
    /// <summary>Saved maps refer to the action by this number, so it must never be reused.</summary>
    public int Id { get; set; }

    public string Name { get; set; } = "";

    public string DescriptiveName => Name;

    /// <summary>The player may rebind it; its bindings live in the saved maps.</summary>
    public bool UserAssignable { get; set; }

    public List<Key> Keys { get; set; } = [];

    /// <summary>Second keys for the action. Each gives way when the player binds it to something.</summary>
    public List<Key> SpareKeys { get; set; } = [];

    public List<MouseButton> MouseButtons { get; set; } = [];

    public List<PadButton> PadButtons { get; set; } = [];

    public List<PadAxis> PadTriggers { get; set; } = [];

    internal IEnumerable<InputElement> DefaultElements(ControllerType type) => type switch
    {
        ControllerType.Keyboard => Keys.Select(InputElement.Of),
        ControllerType.Mouse => MouseButtons.Select(InputElement.Of),
        ControllerType.Joystick => PadButtons.Select(InputElement.Of).Concat(PadTriggers.Select(axis => InputElement.Of(axis))),
        _ => [],
    };
}
