namespace Game.Combat.Events.Control;

/// <summary>Logs the start and the end of its span.</summary>
public class FDebugLog : FEvent
{
    public string txt = "", txtend = "";

    protected override void OnTrigger(float timeSinceTrigger) => Log.Info(txt);

    protected override void OnFinish() => Log.Info(txtend);
}
