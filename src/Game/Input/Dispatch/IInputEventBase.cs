namespace Game.Input.Dispatch;

/// <summary>An input event: it reaches the handlers that are registered for its key.</summary>
public abstract class IInputEventBase
{
    /// <summary>The game time of the last reset.</summary>
    public float m_t;

    protected string? m_eventKey;

    protected IInputEventBase() => Reset();

    public string EventKey
    {
        get => string.IsNullOrEmpty(m_eventKey) ? m_eventKey = GetEventKey() : m_eventKey;
        set => m_eventKey = value;
    }

    public virtual void Reset() => (m_eventKey, m_t) = (null, Clock.Time);

    public virtual string Serialize() => Serializer.Serialize(this, false, false, false);

    /// <summary>Reads an event of this one's class from its JSON text.</summary>
    public IInputEventBase? Analysis(string text) => (IInputEventBase?)new Deserializer().Deserialize(GetType(), text);

    protected virtual string GetEventKey() => GetType().Name;
}
