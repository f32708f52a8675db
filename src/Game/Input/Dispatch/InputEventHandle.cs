namespace Game.Input.Dispatch;

/// <summary>Handles input events of one class.</summary>
public delegate void InputEventHandle<T>(T inputEvent) where T : IInputEventBase;

/// <summary>Observes input events of any class.</summary>
public delegate void InputEventCallBack(string eventName, IInputEventBase inputEvent);

public delegate void InputUIEventLongPressCallBack(InputUIEventType type);

public delegate void InputUIEventDragCallBack(UiPointer pointer);
