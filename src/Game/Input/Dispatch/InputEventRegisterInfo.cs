namespace Game.Input.Dispatch;

/// <summary>One handler with its key and its wiring to a widget, so that a window can take away exactly what it added.</summary>
public class InputEventRegisterInfo : IHeapObjectInterface
{
    public string eventKey = "";

    public virtual void OnInit() { }

    public virtual void OnPop() { }

    public virtual void OnPush() { }

    public virtual void AddListener() { }

    /// <summary>Also returns the record to its pool: do not use it afterwards.</summary>
    public virtual void RemoveListener() { }
}

/// <summary>A registration with no widget.</summary>
public class InputEventRegisterInfo<T> : InputEventRegisterInfo where T : IInputEventBase
{
    public InputEventHandle<T>? callBack;

    public sealed override void AddListener()
    {
        InputMessageManager.AddListener(eventKey, callBack);
        Wire();
    }

    public sealed override void RemoveListener()
    {
        InputMessageManager.RemoveListener(eventKey, callBack);
        Release();
    }

    protected virtual void Wire() { }

    /// <summary>Undoes the wiring and goes back to the pool of the record's own class.</summary>
    protected virtual void Release() => HeapObjectPool<InputEventRegisterInfo<T>>.PutObject(this);
}
