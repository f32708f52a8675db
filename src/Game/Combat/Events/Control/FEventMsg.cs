/*
 * Sends one event, named by m_eventId, when the sequence triggers it. m_eventType decides which of
 * the argument fields go along; the others are ignored.
 */
namespace Game.Combat.Events.Control;

/// <summary>Raises an event on the bus.</summary>
public class FEventMsg : FEvent
{
    /// <summary>Keeps an event without arguments off the bus.</summary>
    public bool m_sendSelf;
    public CommonEventTrigger.EventType m_eventType;
    public string m_eventId = "";
    public string m_paraString = "";
    public int m_paraInt;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        switch (m_eventType)
        {
            // With m_sendSelf set, this case no longer matches and the switch does nothing. The
            // flag has no effect on the other types.
            case CommonEventTrigger.EventType.EventNoPara when !m_sendSelf:
                EventMgr.TriggerEvent(m_eventId);
                break;
            case CommonEventTrigger.EventType.EventInt:
                EventMgr.TriggerEvent(m_eventId, m_paraInt);
                break;
            case CommonEventTrigger.EventType.EventString:
                EventMgr.TriggerEvent(m_eventId, m_paraString);
                break;
            case CommonEventTrigger.EventType.EventStringInt:
                EventMgr.TriggerEvent(m_eventId, m_paraString, m_paraInt);
                break;
            case CommonEventTrigger.EventType.EventAction:
                // The cast gives the bare null a type, so the event goes out with one Action
                // argument and not with none.
                EventMgr.TriggerEvent(m_eventId, (Action?)null);
                break;
        }
    }
}
