/*
 * Ties a handler to one event of a widget and unties it again, with a class for each kind of
 * event. Each record holds the widget and the handler: Wire subscribes the handler, and Release
 * takes it off and puts the record into the pool for its own class. The fields must be set before
 * Wire and stay unchanged until Release, which unsubscribes whatever they hold at that moment.
 */
namespace Game.Input.Dispatch;

/// <summary>A handler wired to a button.</summary>
public sealed class InputButtonClickRegisterInfo : InputEventRegisterInfo<InputUIOnClickEvent>
{
    /// <summary>
    /// Null until it is filled in, despite its type; Wire would throw on it.
    /// </summary>
    public UiButton m_button = null!;
    public Action m_OnClick = null!;

    protected override void Wire() => m_button.Clicked.Listen(m_OnClick);

    protected override void Release()
    {
        // Comes before the return to the pool, since a record taken out again may get other
        // fields, and the old handler could then no longer be found.
        m_button.Clicked.Remove(m_OnClick);
        HeapObjectPool<InputButtonClickRegisterInfo>.PutObject(this);
    }
}

/// <summary>A handler wired to a <see cref="LongPressAcceptor"/>.</summary>
public sealed class InputlongPressRegisterInfo : InputEventRegisterInfo<InputUILongPressEvent>
{
    public LongPressAcceptor m_acceptor = null!;
    public InputUIEventLongPressCallBack? m_OnLongPress;

    /// <summary>
    /// Adding null leaves the delegate as it was, so a record without a handler wires nothing.
    /// </summary>
    protected override void Wire() => m_acceptor.OnLongPress += m_OnLongPress;

    protected override void Release()
    {
        // Removes a single occurrence: if two records wired the same handler, the other one's
        // stays.
        m_acceptor.OnLongPress -= m_OnLongPress;
        HeapObjectPool<InputlongPressRegisterInfo>.PutObject(this);
    }
}

/// <summary>A handler wired to the start of a <see cref="DragAcceptor"/>'s drags.</summary>
public sealed class InputBeginDragRegisterInfo : InputEventRegisterInfo<InputUIOnBeginDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack? m_OnBeginDrag;

    protected override void Wire() => m_acceptor.m_OnBeginDrag += m_OnBeginDrag;

    protected override void Release()
    {
        m_acceptor.m_OnBeginDrag -= m_OnBeginDrag;
        HeapObjectPool<InputBeginDragRegisterInfo>.PutObject(this);
    }
}

/// <summary>A handler wired to each step of a <see cref="DragAcceptor"/>'s drags.</summary>
public sealed class InputDragRegisterInfo : InputEventRegisterInfo<InputUIOnDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack? m_OnDrag;

    protected override void Wire() => m_acceptor.m_OnDrag += m_OnDrag;

    protected override void Release()
    {
        m_acceptor.m_OnDrag -= m_OnDrag;
        HeapObjectPool<InputDragRegisterInfo>.PutObject(this);
    }
}

/// <summary>A handler wired to the end of a <see cref="DragAcceptor"/>'s drags.</summary>
public sealed class InputEndDragRegisterInfo : InputEventRegisterInfo<InputUIOnEndDragEvent>
{
    public DragAcceptor m_acceptor = null!;
    public InputUIEventDragCallBack? m_OnEndDrag;

    protected override void Wire() => m_acceptor.m_OnEndDrag += m_OnEndDrag;

    protected override void Release()
    {
        m_acceptor.m_OnEndDrag -= m_OnEndDrag;
        HeapObjectPool<InputEndDragRegisterInfo>.PutObject(this);
    }
}
