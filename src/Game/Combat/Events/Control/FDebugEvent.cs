/*
 * Writes debugTxt at info level when the sequence triggers it.
 */
namespace Game.Combat.Events.Control;

/// <summary>Logs a line.</summary>
public class FDebugEvent : FEvent
{
    public string debugTxt = "";

    protected override void OnTrigger(float timeSinceTrigger) => Log.Info(debugTxt);
}
