/*
 * Each Dispatch method takes an event from the pool of its class, fills in the names and details,
 * and passes it to Send. An event's key is normally worked out when it is first read, during
 * dispatch, so the fields that form it must be complete before Send.
 */
namespace Game.Input.Dispatch;

/// <summary>Turns what widgets report into keyed events, and makes the records that connect the two.</summary>
public sealed partial class InputUIEventProxy : IInputProxyBase
{
    public static void DispatchOnClickEvent(string UIName, string ComponentName, string? parm) =>
        Send(GetUIEvent<InputUIOnClickEvent>(UIName, ComponentName, parm));

    public static void DispatchLongPressEvent(string UIName, string ComponentName, string? parm, InputUIEventType type)
    {
        // The key is set by hand from the three names, just as GetLongPressListener builds it, so
        // the handler is found whatever the press type.
        var press = GetUIEvent<InputUILongPressEvent>(UIName, ComponentName, parm);
        (press.m_type, press.EventKey) = (type, InputUILongPressEvent.GetEventKey(UIName, ComponentName, parm));
        Send(press);
    }

    public static void DispatchScrollEvent(string UIName, string ComponentName, string? parm, Vec2 position) =>
        Send(GetOnScrollEvent(UIName, ComponentName, parm, position));

    public static void DispatchBeginDragEvent(string UIName, string ComponentName, string? parm, UiPointer data) =>
        SendDrag<InputUIOnBeginDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchDragEvent(string UIName, string ComponentName, string? parm, UiPointer data) =>
        SendDrag<InputUIOnDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchEndDragEvent(string UIName, string ComponentName, string? parm, UiPointer data) =>
        SendDrag<InputUIOnEndDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchMouseEvent(string UIName, string ComponentName, bool isDown, string? parm)
    {
        // The type must match the direction before Send, because handlers are registered
        // separately for press and release.
        var mouse = GetUIEvent<InputUIOnMouseEvent>(UIName, ComponentName, parm);
        (mouse.m_isDown, mouse.m_type) = (isDown, InputUIOnMouseEvent.TypeOf(isDown));
        Send(mouse);
    }

    public static InputUIOnScrollEvent GetOnScrollEvent(string UIName, string ComponentName, string? parm, Vec2 position)
    {
        var scroll = GetUIEvent<InputUIOnScrollEvent>(UIName, ComponentName, parm);
        scroll.m_pos = position;
        return scroll;
    }

    public static T GetUIEvent<T>(string UIName, string ComponentName, string? parm) where T : InputUIEventBase, new()
    {
        var uiEvent = HeapObjectPool<T>.GetObject();
        // Reset clears the key cached from an earlier use; otherwise a reused event would go to
        // the previous widget's handlers. It comes before the names so that it cannot undo them.
        uiEvent.Reset();
        (uiEvent.m_name, uiEvent.m_compName, uiEvent.m_pram) = (UIName, ComponentName, parm);
        return uiEvent;
    }

    private static void SendDrag<T>(string UIName, string ComponentName, string? parm, UiPointer data)
        where T : InputUIDragEventBase, new()
    {
        // T alone tells the drag stages apart, as all of them carry the same details.
        var drag = GetUIEvent<T>(UIName, ComponentName, parm);
        (drag.m_dragPosition, drag.m_delta) = (data.Position, data.Delta);
        Send(drag);
    }

    private static void Send<T>(T uiEvent) where T : InputUIEventBase
    {
        // While input is switched off the event is dropped, not kept for later. T must be the
        // concrete event class, since it selects the dispatcher.
        if (IsActive)
            InputMessageManager.Dispatch(uiEvent);
    }
}
