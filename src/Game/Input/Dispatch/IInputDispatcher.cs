/*
 * Gives dispatchers of different event classes one base type, so that InputMessageManager can keep
 * them in a single table.
 */
namespace Game.Input.Dispatch;

/// <summary>A dispatcher, for callers that know its event class by name only.</summary>
public abstract class IInputDispatcher
{
    public InputEventCallBack? m_OnAllEventDispatch;

    public abstract void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void Dispatch(IInputEventBase inputEvent);

    /// <summary>
    /// An observer's exception is logged and goes no further, so the dispatch carries on; observers
    /// later in the same chain miss that event.
    /// </summary>
    public void AllEventDispatch(string eventName, IInputEventBase inputEvent)
    {
        try
        {
            m_OnAllEventDispatch?.Invoke(eventName, inputEvent);
        }
        catch (Exception exception)
        {
            Log.Fault($"AllEventDispatch name: {eventName} key: {inputEvent.EventKey} Exception:{exception}");
        }
    }
}
