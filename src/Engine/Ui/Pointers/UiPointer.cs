namespace Engine.Ui;

/// <summary>The mouse or one finger, as an element is told of it. The object is reused: keep its values, not itself.</summary>
public sealed class UiPointer
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; internal set; } = MouseId;

    /// <summary>In pixels from the bottom left.</summary>
    public Vec2 Position { get; set; }

    /// <summary>Pixels moved in this frame.</summary>
    public Vec2 Delta { get; set; }

    public Vec2 PressPosition { get; set; }

    /// <summary>Wheel notches in this frame; away from the player is positive.</summary>
    public float Scroll { get; set; }

    public bool IsDragging { get; internal set; }

    internal bool IsDown { get; set; }

    /// <summary>The frontmost element under the pointer.</summary>
    internal Entity? Hit { get; set; }

    internal Entity? Hovered { get; set; }
    internal Entity? Pressed { get; set; }
    internal Entity? Dragged { get; set; }
}
