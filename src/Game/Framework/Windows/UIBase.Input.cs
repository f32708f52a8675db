/*
 * Binds handlers to clicks, long presses and drags on named elements, and keeps a record of each
 * binding so that it can be undone. An Add method has InputUIEventProxy build the record and
 * passes it to Register, which hooks it up and stores it in the list for its kind of event. Keys
 * are built from UIEventKey, which holds the id given by Init, so bindings belong after Init:
 * before it the id is still -1.
 */
namespace Game.Framework.Windows;

public partial class UIBase
{
    /// <summary>
    /// Each of these lists holds records of a single event type, on which the cast in Unregister
    /// relies.
    /// </summary>
    protected readonly List<InputEventRegisterInfo> m_OnClickEvents = [];
    protected readonly List<InputEventRegisterInfo> m_LongPressEvents = [];
    protected readonly List<InputEventRegisterInfo> m_DragEvents = [];
    protected readonly List<InputEventRegisterInfo> m_BeginDragEvents = [];
    protected readonly List<InputEventRegisterInfo> m_EndDragEvents = [];

    /// <summary>True when the key is still free in that list.</summary>
    public static bool GetRegister(List<InputEventRegisterInfo> list, string eventKey) => !list.Exists(info => info.eventKey == eventKey);

    public void AddOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> handler, string? parm = null) =>
        AddOnClickListenerByCreate(GetButton(buttonName), buttonName, handler, parm);

    /// <summary>
    /// Takes the button itself instead of searching for it. RemoveOnClickListener finds the binding
    /// again only by the same compName, parm and handler.
    /// </summary>
    public void AddOnClickListenerByCreate(
        UiButton button, string compName, InputEventHandle<InputUIOnClickEvent> handler, string? parm = null) =>
        Register(m_OnClickEvents, InputUIEventProxy.GetOnClickListener(button, UIEventKey, compName, parm, handler));

    public void AddLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> handler, string? parm = null) =>
        Register(
            m_LongPressEvents, InputUIEventProxy.GetLongPressListener(GetLongPressComp(compName), UIEventKey, compName, parm, handler));

    public void AddBeginDragListener(string compName, InputEventHandle<InputUIOnBeginDragEvent> handler, string? parm = null) =>
        Register(m_BeginDragEvents, InputUIEventProxy.GetOnBeginDragListener(GetDragComp(compName), UIEventKey, compName, parm, handler));

    public void AddOnDragListener(string compName, InputEventHandle<InputUIOnDragEvent> handler, string? parm = null) =>
        Register(m_DragEvents, InputUIEventProxy.GetOnDragListener(GetDragComp(compName), UIEventKey, compName, parm, handler));

    public void AddEndDragListener(string compName, InputEventHandle<InputUIOnEndDragEvent> handler, string? parm = null) =>
        Register(m_EndDragEvents, InputUIEventProxy.GetOnEndDragListener(GetDragComp(compName), UIEventKey, compName, parm, handler));

    /// <summary>
    /// Needs the name, parm and handler used in binding. A lambda written out again is a different
    /// delegate and makes this throw.
    /// </summary>
    public void RemoveOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> handler, string? parm = null)
    {
        if (!Unregister(m_OnClickEvents, InputUIOnClickEvent.GetEventKey(UIEventKey, buttonName, parm), handler))
            throw new InvalidOperationException($"GetClickRegisterInfo Exception not find RegisterInfo by {buttonName} parm {parm}");
    }

    public void RemoveLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> handler, string? parm = null)
    {
        if (!Unregister(m_LongPressEvents, InputUILongPressEvent.GetEventKey(UIEventKey, compName, parm), handler))
            throw new InvalidOperationException($"GetLongPressRegisterInfo Exception not find RegisterInfo by {compName} parm {parm}");
    }

    public virtual void RemoveAllListener()
    {
        foreach (var list in new[] { m_OnClickEvents, m_LongPressEvents, m_DragEvents, m_BeginDragEvents, m_EndDragEvents })
        {
            list.ForEach(static info => info.RemoveListener());
            list.Clear();
        }
    }

    /// <summary>Binding the same handler again replaces the first binding, or one press would call it several times.</summary>
    private static void Register<T>(List<InputEventRegisterInfo> list, InputEventRegisterInfo<T> info) where T : IInputEventBase
    {
        // Only a record with the same key and the same handler is replaced; a different handler
        // for that key is added beside the first.
        Unregister(list, info.eventKey, info.callBack);
        info.AddListener();
        list.Add(info);
    }

    private static bool Unregister<T>(List<InputEventRegisterInfo> list, string eventKey, InputEventHandle<T>? handler)
        where T : IInputEventBase
    {
        // The key is compared first, so only a record with a matching key is cast. Returns false
        // when nothing matches: Register ignores that, while the single Remove methods throw.
        if (list.Find(each => each.eventKey == eventKey && ((InputEventRegisterInfo<T>)each).callBack == handler) is not { } info)
            return false;

        list.Remove(info);
        info.RemoveListener();
        return true;
    }
}
