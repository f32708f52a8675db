/*
 * Carries what happened to a widget to the code that listens for it, with one class for each kind
 * of interaction. The constructors hand the widget's names and an InputUIEventType to the shared
 * base, and each static GetEventKey passes the same type to the base's key builder, so a listener
 * can work out a key without making an event. The type in a constructor and in its GetEventKey
 * must therefore change together. Drag, mouse and scroll events add public fields, which stay
 * writable after construction.
 */
namespace Game.Input.Dispatch;

/// <summary>A button was clicked.</summary>
public sealed class InputUIOnClickEvent(string UIName, string ComponentName, string? pram = null)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Click, pram)
{
    public InputUIOnClickEvent() : this("", "") { }

    /// <summary>
    /// Not a recursion: this method takes at most three arguments, so the call with four, the type
    /// among them, goes to the inherited overload.
    /// </summary>
    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Click, pram);
}

/// <summary>A press began, grew long or ended. All three share one key; the type tells them apart.</summary>
public sealed class InputUILongPressEvent() : InputUIEventBase("", "", InputUIEventType.LongPress)
{
    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.LongPress, pram);
}

/// <summary>A step of a drag, in pixels.</summary>
public abstract class InputUIDragEventBase(string UIName, string ComponentName, InputUIEventType type, Vec2 dragPosition = default)
    : InputUIEventBase(UIName, ComponentName, type)
{
    /// <summary>
    /// The begin and end events pass no position, so it stays at Vec2's default there until
    /// somebody sets it.
    /// </summary>
    public Vec2 m_dragPosition = dragPosition;
    /// <summary>
    /// No constructor fills this in; whoever raises the event has to set it.
    /// </summary>
    public Vec2 m_delta;
}

/// <summary>A drag began.</summary>
public sealed class InputUIOnBeginDragEvent(string UIName, string ComponentName)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.BeginDrag)
{
    public InputUIOnBeginDragEvent() : this("", "") { }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.BeginDrag, pram);
}

/// <summary>A drag moved on.</summary>
public sealed class InputUIOnDragEvent(string UIName, string ComponentName, Vec2 dragPosition)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.Drag, dragPosition)
{
    public InputUIOnDragEvent() : this("", "", Vec2.Zero) { }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Drag, pram);
}

/// <summary>A drag ended.</summary>
public sealed class InputUIOnEndDragEvent(string UIName, string ComponentName)
    : InputUIDragEventBase(UIName, ComponentName, InputUIEventType.EndDrag)
{
    public InputUIOnEndDragEvent() : this("", "") { }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.EndDrag, pram);
}

/// <summary>The mouse went down or up on a widget.</summary>
public sealed class InputUIOnMouseEvent(bool isDown) : InputUIEventBase("", "", TypeOf(isDown))
{
    /// <summary>
    /// Writing this later does not change the type that the base was given at construction, so the
    /// two must be kept in step by hand.
    /// </summary>
    public bool m_isDown = isDown;

    public InputUIOnMouseEvent() : this(false) { }

    /// <summary>
    /// The inner call also has four arguments, but an InputUIEventType does not convert to bool, so
    /// it binds to the base's overload and not to this one.
    /// </summary>
    public static string GetEventKey(string UIName, string ComponentName, bool isDown, string? pram = null) =>
        GetEventKey(UIName, ComponentName, TypeOf(isDown), pram);

    /// <summary>
    /// Static because it is used in the arguments to the base constructor, where no instance member
    /// can be reached. The key builder uses it too, so isDown = true means PressDown in both
    /// places.
    /// </summary>
    public static InputUIEventType TypeOf(bool isDown) => isDown ? InputUIEventType.PressDown : InputUIEventType.PressUp;
}

/// <summary>A scroll view wants its content at a new anchored position.</summary>
public sealed class InputUIOnScrollEvent(string UIName, string ComponentName, Vec2 position)
    : InputUIEventBase(UIName, ComponentName, InputUIEventType.Scroll)
{
    /// <summary>
    /// ScrollRectInput moves its content to the value found here when the event arrives.
    /// </summary>
    public Vec2 m_pos = position;

    public InputUIOnScrollEvent() : this("", "", Vec2.Zero) { }

    public static string GetEventKey(string UIName, string ComponentName, string? pram = null) =>
        GetEventKey(UIName, ComponentName, InputUIEventType.Scroll, pram);
}
