/*
 * Builds pooled records that tie a handler to an event key. A record for a widget also carries a
 * closure that dispatches an event under the same window, widget and parameter names when the
 * widget reports, so that the event finds the handler stored beside it. Records without a widget
 * go through Listen and hear only what other code dispatches. Whoever receives a record should
 * keep it, since its RemoveListener takes the handler off and gives the record back to the pool.
 */
namespace Game.Input.Dispatch;

// The builders that are given a widget leave it to the caller to add the record; the others add it at once.
public sealed partial class InputUIEventProxy
{
    public static InputButtonClickRegisterInfo GetOnClickListener(
        UiButton button, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnClickEvent> callback)
    {
        // The record comes from a pool, so the key, handler, button and closure are all set anew
        // before it is handed out.
        var info = HeapObjectPool<InputButtonClickRegisterInfo>.GetObject();
        (info.eventKey, info.callBack, info.m_button) = (InputUIOnClickEvent.GetEventKey(UIName, ComponentName, parm), callback, button);
        // The closure holds only the names; a fresh event is requested for each click.
        info.m_OnClick = () => DispatchOnClickEvent(UIName, ComponentName, parm);
        return info;
    }

    public static InputlongPressRegisterInfo GetLongPressListener(
        LongPressAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUILongPressEvent> callback)
    {
        // The key holds no press type, so one handler hears every type the acceptor reports and
        // can tell them apart by the event's m_type.
        var info = HeapObjectPool<InputlongPressRegisterInfo>.GetObject();
        (info.eventKey, info.callBack) = (InputUILongPressEvent.GetEventKey(UIName, ComponentName, parm), callback);
        (info.m_acceptor, info.m_OnLongPress) = (acceptor, type => DispatchLongPressEvent(UIName, ComponentName, parm, type));
        return info;
    }

    public static InputBeginDragRegisterInfo GetOnBeginDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnBeginDragEvent> callback)
    {
        // The closure receives the pointer at each call, and SendDrag copies its position and
        // delta into the event.
        var info = HeapObjectPool<InputBeginDragRegisterInfo>.GetObject();
        (info.eventKey, info.callBack) = (InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName, parm), callback);
        (info.m_acceptor, info.m_OnBeginDrag) = (acceptor, data => DispatchBeginDragEvent(UIName, ComponentName, parm, data));
        return info;
    }

    public static InputDragRegisterInfo GetOnDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnDragEvent> callback)
    {
        // Each drag stage needs a record of its own. The three can share one DragAcceptor, which
        // has a separate field for each stage.
        var info = HeapObjectPool<InputDragRegisterInfo>.GetObject();
        (info.eventKey, info.callBack) = (InputUIOnDragEvent.GetEventKey(UIName, ComponentName, parm), callback);
        (info.m_acceptor, info.m_OnDrag) = (acceptor, data => DispatchDragEvent(UIName, ComponentName, parm, data));
        return info;
    }

    public static InputEndDragRegisterInfo GetOnEndDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnEndDragEvent> callback)
    {
        // The stages use different event classes and so different dispatchers; equal names do not
        // mix up their handlers.
        var info = HeapObjectPool<InputEndDragRegisterInfo>.GetObject();
        (info.eventKey, info.callBack) = (InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName, parm), callback);
        (info.m_acceptor, info.m_OnEndDrag) = (acceptor, data => DispatchEndDragEvent(UIName, ComponentName, parm, data));
        return info;
    }

    /// <summary>
    /// The key is made from the window and widget names alone. To listen for a particular
    /// parameter, use the overload that takes an acceptor.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnBeginDragEvent> GetOnBeginDragListener(
        string m_UIEventKey, string UIName, string ComponentName, InputEventHandle<InputUIOnBeginDragEvent> callback) =>
        Listen(InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnDragEvent> GetOnDragListener(
        string m_UIEventKey, string UIName, string ComponentName, InputEventHandle<InputUIOnDragEvent> callback) =>
        Listen(InputUIOnDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnEndDragEvent> GetOnEndDragListener(
        string m_UIEventKey, string UIName, string ComponentName, InputEventHandle<InputUIOnEndDragEvent> callback) =>
        Listen(InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName), callback);

    /// <summary>
    /// The direction is part of the key, so hearing both press and release takes two registrations.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnMouseEvent> GetOnMouseListener(
        string m_UIEventKey, string UIName, string ComponentName, bool isDown, InputEventHandle<InputUIOnMouseEvent> callback) =>
        Listen(InputUIOnMouseEvent.GetEventKey(UIName, ComponentName, isDown), callback);

    /// <summary>
    /// No widget is wired here: the handler hears scrolling only when something calls
    /// DispatchScrollEvent with the same names.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnScrollEvent> GetOnScrollListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnScrollEvent> callback) =>
        Listen(InputUIOnScrollEvent.GetEventKey(UIName, ComponentName), callback);

    private static InputEventRegisterInfo<T> Listen<T>(string eventKey, InputEventHandle<T> callback) where T : IInputEventBase
    {
        // This is the pool of the plain record class for T, the same one that Release puts the
        // record back into.
        var info = HeapObjectPool<InputEventRegisterInfo<T>>.GetObject();
        (info.eventKey, info.callBack) = (eventKey, callback);
        // Must come after the key and handler are set, as it reads both. Callers must not add the
        // record again, or the handler would run twice for each event.
        info.AddListener();
        return info;
    }
}
