namespace Engine.Input.Mapping;

/// <summary>The person at the controls: reads actions by name across the keyboard, the mouse and every pad.</summary>
public sealed class InputPlayer
{
    private readonly InputMapper mapper;
    private readonly Devices devices;
    private readonly List<InputController> controllers = [];
    private readonly List<InputController> joysticks = [];
    private readonly float[] motorLevels = new float[2];

    internal InputPlayer(InputMapper mapper, Devices devices, string name)
    {
        this.mapper = mapper;
        this.devices = devices;
        Name = name;
        Keyboard = new InputController(mapper, devices, ControllerType.Keyboard);
        Mouse = new InputController(mapper, devices, ControllerType.Mouse);
        controllers.AddRange(Keyboard, Mouse);
        LastUsed = Keyboard;

        foreach (var pad in devices.Pads)
            AddPad(pad);
        devices.PadConnected += AddPad;
        devices.PadDisconnected += RemovePad;
        devices.Latched += NoteLastUsed;
    }

    /// <summary>A pad was plugged in and has its default maps.</summary>
    public event Action<InputController>? JoystickConnected;

    public int Id => 0;

    public string Name { get; }

    public InputController Keyboard { get; }

    public InputController Mouse { get; }

    public IReadOnlyList<InputController> Controllers => controllers;

    public IReadOnlyList<InputController> Joysticks => joysticks;

    public int JoystickCount => joysticks.Count;

    /// <summary>The controller on which something was pressed last.</summary>
    public InputController LastUsed { get; private set; }

    /// <summary>What the two rumble motors were last asked for, from 0 to 1.</summary>
    public IReadOnlyList<float> MotorLevels => motorLevels;

    public bool IsHeld(string action) => (StateOf(action) & PressState.Held) != 0;

    public bool WasPressed(string action) => (StateOf(action) & PressState.Pressed) != 0;

    /// <summary>True when the last held element of the action was let go in this frame.</summary>
    public bool WasReleased(string action) => StateOf(action) == PressState.Released;

    public InputController? GetController(ControllerType type, int id) =>
        controllers.Find(controller => controller.Type == type && controller.Id == id);

    /// <summary>The first element of a controller that went down in this frame, for "press a key" prompts.</summary>
    public InputElement? Poll(ControllerType type, int id = 0)
    {
        if (GetController(type, id) is not { } controller)
            return null;

        foreach (var element in controller.HeldElements())
        {
            if ((controller.StateOf(element) & PressState.Pressed) != 0)
                return element;
        }

        return null;
    }

    public void SetMotorLevel(int motor, float level) => motorLevels[motor] = Math.Clamp(level, 0f, 1f);

    public void StopMotors() => Array.Clear(motorLevels);

    private PressState StateOf(string name)
    {
        var state = PressState.Idle;
        if (mapper.FindAction(name) is not { } action)
            return state;

        foreach (var controller in controllers)
            state |= controller.StateOf(action);
        return state;
    }

    private void AddPad(Pad pad)
    {
        var joystick = new InputController(mapper, devices, ControllerType.Joystick, pad) { Id = joysticks.Count };
        joysticks.Add(joystick);
        controllers.Add(joystick);
        JoystickConnected?.Invoke(joystick);
    }

    private void RemovePad(Pad pad)
    {
        controllers.RemoveAll(controller => controller.Pad == pad);
        joysticks.RemoveAll(controller => controller.Pad == pad);
        for (var i = 0; i < joysticks.Count; i++)
            joysticks[i].Id = i;
        if (LastUsed.Pad == pad)
            LastUsed = Keyboard;
    }

    private void NoteLastUsed()
    {
        if (devices.AnyMouseButtonPressed || devices.Wheel != 0f)
            LastUsed = Mouse;
        if (devices.AnyKeyPressed)
            LastUsed = Keyboard;
        foreach (var joystick in joysticks)
        {
            if (joystick.Pad!.AnyPressed)
                LastUsed = joystick;
        }
    }
}
