/*
 * Turns a clip's authored fields into one bus event when the timeline reaches it.
 */
namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that raises a bus event, such as the "DIRECTOR_OUT" that ends every cutscene.</summary>
public class GameEvent : TimelineClip
{
    public CommonEventTrigger.EventType eventType;
    public string eventId = "";
    public string paraString = "";
    public int paraInt;

    public override void Begin(Timeline timeline)
    {
        // The type decides which parameters go along, and the others are ignored: EventInt with
        // paraInt 3 sends 3 and drops paraString.
        switch (eventType)
        {
            case CommonEventTrigger.EventType.EventNoPara:
                EventMgr.TriggerEvent(eventId);
                break;
            case CommonEventTrigger.EventType.EventInt:
                EventMgr.TriggerEvent(eventId, paraInt);
                break;
            case CommonEventTrigger.EventType.EventString:
                EventMgr.TriggerEvent(eventId, paraString);
                break;
            case CommonEventTrigger.EventType.EventStringInt:
                EventMgr.TriggerEvent(eventId, paraString, paraInt);
                break;
            case CommonEventTrigger.EventType.EventAction:
                // A bare null gives the compiler no type to infer, so the type argument is spelled
                // out; listeners receive no action to call.
                EventMgr.TriggerEvent<Action?>(eventId, null);
                break;
        }
    }
}
