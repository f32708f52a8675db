namespace Game.Combat.Events.Rotation;

/// <summary>Keeps an enemy's path leading to the target.</summary>
public class FUpdateTargetEvent : FEvent
{
    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (Target is { } target && Owner.Get<Enemy>() is { pawnSensing.EnableSensing: true } enemy)
            enemy.SetPathfindingTarget(target);
    }
}
