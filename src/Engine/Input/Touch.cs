namespace Engine.Input;

/// <summary>Where a finger is in its life. Every finger is listed once as begun and, on a later frame, once as ended.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vec2 Position, Vec2 Delta, TouchPhase Phase);
