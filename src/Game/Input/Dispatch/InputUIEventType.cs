namespace Game.Input.Dispatch;

/// <summary>What happened to a widget. The names are part of event keys.</summary>
public enum InputUIEventType
{
    Click,
    Scroll,
    PressDown,
    PressUp,
    LongPress,
    BeginDrag,
    Drag,
    EndDrag,
}
