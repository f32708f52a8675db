/*
 * Keeps one chain of handlers for each key and runs it for a matching event, then the chain for
 * the whole class, then the observers of the base class. Each chain has its own try block, so a
 * handler that throws cuts short its own chain but not the next ones.
 */
namespace Game.Input.Dispatch;

/// <summary>Sends events of one class to the handlers of their key, then to those that hear them all.</summary>
public sealed class InputDispatcher<Event> : IInputDispatcher where Event : IInputEventBase
{
    public InputEventHandle<Event>? OnEventDispatch;

    private readonly Dictionary<string, InputEventHandle<Event>?> m_Listeners = [];
    private readonly Dictionary<InputEventHandle<IInputEventBase>, InputEventHandle<Event>> m_ListenerHash = [];

    public static void DispatchSingleEvent(Event inputEvent, InputEventHandle<Event>? chain)
    {
        try
        {
            chain?.Invoke(inputEvent);
        }
        catch (Exception exception)
        {
            Log.Fault($"DispatchSingleEvent Name: {typeof(Event).Name} key: {inputEvent.EventKey} Exception: {exception}");
        }
    }

    /// <summary>
    /// An unknown key yields null, and null plus a handler is just that handler.
    /// </summary>
    public void AddListener(string eventKey, InputEventHandle<Event>? callBack) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + callBack;

    public void RemoveListener(string eventKey, InputEventHandle<Event>? callBack)
    {
        // The check is needed because the subtraction reads the entry first, which throws for an
        // unknown key. A key whose last handler leaves stays with a null chain, which Dispatch
        // accepts.
        if (m_Listeners.ContainsKey(eventKey))
            m_Listeners[eventKey] -= callBack;
    }

    public override void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        InputEventHandle<Event> wrapper = inputEvent => callBack(inputEvent);
        // Add throws if this handler is already registered here, even under another key.
        m_ListenerHash.Add(callBack, wrapper);
        AddListener(eventKey, wrapper);
    }

    public override void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        // The wrapper is found by the handler alone, so pass the same key as in AddListener.
        if (!m_ListenerHash.Remove(callBack, out var wrapper))
            throw new InvalidOperationException($"RemoveListener Exception: dont find Listener Hash ! eventKey: ->{eventKey}<-");

        RemoveListener(eventKey, wrapper);
    }

    public override void Dispatch(IInputEventBase inputEvent) => Dispatch((Event)inputEvent);

    public void Dispatch(Event inputEvent)
    {
        DispatchSingleEvent(inputEvent, m_Listeners.GetValueOrDefault(inputEvent.EventKey));
        DispatchSingleEvent(inputEvent, OnEventDispatch);
        AllEventDispatch(typeof(Event).Name, inputEvent);
    }
}
