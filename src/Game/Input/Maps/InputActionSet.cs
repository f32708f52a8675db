namespace Game.Input.Maps;

/// <summary>An action, or one direction of it.</summary>
public readonly record struct InputActionSet(int actionId, AxisRange axisRange);
