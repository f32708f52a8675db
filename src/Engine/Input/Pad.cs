namespace Engine.Input;

/// <summary>A connected game pad. The host feeds it; the game reads what was latched for this frame.</summary>
public sealed class Pad
{
    public const int ButtonCount = (int)PadButton.DPadRight + 1;
    public const int AxisCount = (int)PadAxis.RightTrigger + 1;

    // An axis counts as a button past the first value and until it falls below the second, so a trembling trigger presses once.
    private const float PressTravel = 0.5f;
    private const float ReleaseTravel = 0.35f;

    private readonly ButtonBank buttons = new(ButtonCount);
    private readonly ButtonBank poles = new(AxisCount * 2);
    private readonly float[] fedAxes = new float[AxisCount];
    private readonly float[] axes = new float[AxisCount];

    internal Pad(string name, Guid model, int serial)
    {
        Name = name;
        Model = model;
        Serial = serial;
    }

    public string Name { get; }

    /// <summary>The same for all pads of one make; empty when the host cannot tell.</summary>
    public Guid Model { get; }

    /// <summary>Counts the connections of this run.</summary>
    public int Serial { get; }

    public PadCalibration Calibration { get; } = new();

    public bool AnyPressed => buttons.AnyPressed || poles.AnyPressed;

    internal bool IsResting => !buttons.AnyHeld && !poles.AnyHeld;

    public void Feed(PadButton button, bool down) => buttons.Feed((int)button, down);

    public void Feed(PadAxis axis, float value)
    {
        value = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
        fedAxes[(int)axis] = value;
        FeedPole(PoleIndex(axis, positive: true), value);
        FeedPole(PoleIndex(axis, positive: false), -value);
    }

    public PressState StateOf(PadButton button) => buttons[(int)button];

    /// <summary>One end of an axis, read as a button.</summary>
    public PressState StateOf(PadAxis axis, bool positive) => poles[PoleIndex(axis, positive)];

    public bool IsHeld(PadButton button) => (StateOf(button) & PressState.Held) != 0;

    public bool WasPressed(PadButton button) => (StateOf(button) & PressState.Pressed) != 0;

    public float Axis(PadAxis axis) => axes[(int)axis];

    internal void ReleaseAll()
    {
        buttons.ReleaseAll();
        poles.ReleaseAll();
        Array.Clear(fedAxes);
    }

    internal void Latch()
    {
        buttons.Latch();
        poles.Latch();
        LatchStick(PadAxis.LeftStickX, PadAxis.LeftStickY);
        LatchStick(PadAxis.RightStickX, PadAxis.RightStickY);
        for (var trigger = (int)PadAxis.LeftTrigger; trigger < AxisCount; trigger++)
            axes[trigger] = fedAxes[trigger] > Calibration.TriggerDeadZone ? fedAxes[trigger] : 0f;
    }

    private static int PoleIndex(PadAxis axis, bool positive) => (int)axis * 2 + (positive ? 0 : 1);

    private void FeedPole(int pole, float travel)
    {
        if (travel is >= PressTravel or < ReleaseTravel)
            poles.Feed(pole, travel >= PressTravel);
    }

    // The dead zone is round: cutting each axis by itself would pull diagonals towards the axes.
    private void LatchStick(PadAxis horizontal, PadAxis vertical)
    {
        var (x, y) = (fedAxes[(int)horizontal], fedAxes[(int)vertical]);
        var resting = x * x + y * y < Calibration.StickDeadZone * Calibration.StickDeadZone;
        axes[(int)horizontal] = resting ? 0f : x;
        axes[(int)vertical] = resting ? 0f : y;
    }
}
