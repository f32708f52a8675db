namespace Game.Input.Maps;

/// <summary>The modifier keys held with a key.</summary>
[Flags]
public enum ModifierKeyFlags
{
    None = 0,
    Control = 1,
    Alt = 2,
    Shift = 4,
    Command = 8,
}

/// <summary>One binding being edited.</summary>
public sealed class InputMapping
{
    public string actionName = "";
    public int actionId;
    public BindingMap? map;

    /// <summary>The binding to replace; none for a new one.</summary>
    public InputBinding? aem;
    public ControllerType controllerType;
    public int controllerId;

    /// <summary>The element that was pressed.</summary>
    public InputElement pollingInfo;

    /// <summary>Noted only: a binding is always a single element.</summary>
    public ModifierKeyFlags modifierKeyFlags;

    public AxisRange axisRange =>
        pollingInfo is { Type: ElementType.Axis, Range: AxisRange.Negative } ? AxisRange.Negative : AxisRange.Positive;

    public ElementAssignment ToElementAssignment() =>
        new(pollingInfo with { Controller = controllerType, Range = axisRange }, actionId, aem?.Id ?? -1);

    public ElementAssignment ToElementAssignment(InputElement pressed) => ToElementAssignment(pressed, modifierKeyFlags);

    public ElementAssignment ToElementAssignment(InputElement pressed, ModifierKeyFlags modifiers)
    {
        pollingInfo = pressed;
        modifierKeyFlags = modifiers;
        return ToElementAssignment();
    }
}
