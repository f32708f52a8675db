namespace Engine.Input.Mapping;

/// <summary>The readings of the mouse that can drive an axis.</summary>
public enum MouseAxis
{
    None,
    X,
    Y,
    Wheel,
}

/// <summary>A named, unsmoothed value that the player cannot rebind. Read as a button, it is pressed by its positive keys.</summary>
public sealed class InputAxis
{
    public string Name { get; set; } = "";

    public List<Key> Negative { get; set; } = [];

    public List<Key> Positive { get; set; } = [];

    public List<PadAxis> PadAxes { get; set; } = [];

    public MouseAxis Mouse { get; set; }

    public float Scale { get; set; } = 1f;

    internal float Read(Devices devices)
    {
        var value = Mouse switch
        {
            MouseAxis.X => devices.MouseDelta.X,
            MouseAxis.Y => devices.MouseDelta.Y,
            MouseAxis.Wheel => devices.Wheel,
            _ => (Any(devices, Positive, PressState.Held) ? 1f : 0f) - (Any(devices, Negative, PressState.Held) ? 1f : 0f),
        };

        for (var i = 0; i < devices.Pads.Count; i++)
        {
            foreach (var axis in PadAxes)
                value = MathF.MaxMagnitude(value, devices.Pads[i].Axis(axis));
        }

        return value * Scale;
    }

    internal bool WasPressed(Devices devices) => Any(devices, Positive, PressState.Pressed);

    /// <summary>The keys that went down in this frame, read as the axis reads them held.</summary>
    internal float ReadPressed(Devices devices) =>
        ((Any(devices, Positive, PressState.Pressed) ? 1f : 0f) - (Any(devices, Negative, PressState.Pressed) ? 1f : 0f)) * Scale;

    private static bool Any(Devices devices, List<Key> keys, PressState state)
    {
        foreach (var key in keys)
        {
            if ((devices.StateOf(key) & state) != 0)
                return true;
        }

        return false;
    }
}
