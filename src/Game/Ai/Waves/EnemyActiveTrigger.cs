namespace Game.Ai.Waves;

/// <summary>Starts a wave a while after each time it is switched on.</summary>
public class EnemyActiveTrigger : Component
{
    public int triggerId;
    public float delayTriggerTime;

    protected override void Enabled() => CallLater(() => EventMgr.TriggerEvent(GlobalDef.triggerEnemy, triggerId), delayTriggerTime);
}
