/*
 * Turns the player's contact with this object into one bus event, whose name and arguments come
 * from the public fields; Raise needs no instance, so other code can send the same forms.
 */
namespace Game.World.Wiring;

/// <summary>Raises a bus event when the player walks in.</summary>
public class CommonEventTrigger : Component, IContactListener
{
    public EventType eventType;
    public string eventId = "";
    public string paraString = "";
    public int paraInt;
    public bool disableSelf;

    /// <summary>The arguments that the event carries.</summary>
    public enum EventType
    {
        EventNoPara,
        EventInt,
        EventString,
        EventStringInt,
        EventAction,
    }

    public void ContactEntered(Collider other)
    {
        if (!other.IsPlayer())
            return;

        Raise(eventType, eventId, paraString, paraInt);
        // Switched off only after the raise, so the event goes out while the object is still
        // active.
        if (disableSelf)
            Entity.Active = false;
    }

    public static void Raise(EventType form, string name, string text, int number)
    {
        switch (form)
        {
            case EventType.EventNoPara:
                EventMgr.TriggerEvent(name);
                break;
            case EventType.EventInt:
                EventMgr.TriggerEvent(name, number);
                break;
            case EventType.EventString:
                EventMgr.TriggerEvent(name, text);
                break;
            case EventType.EventStringInt:
                EventMgr.TriggerEvent(name, text, number);
                break;
            case EventType.EventAction:
                // The cast gives the null a type, so that the overload is chosen for an Action;
                // listeners get no action to call.
                EventMgr.TriggerEvent(name, (Action?)null);
                break;
        }
    }
}
