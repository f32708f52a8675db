namespace Game.Combat.Events.Rotation;

/// <summary>Keeps an enemy's senses on the target.</summary>
public class FLockTarget : FCharacterEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<PawnSensing>()?.lockTargetTransform = Target;

    protected override void OnLeave() => Owner.Get<PawnSensing>()?.lockTargetTransform = null;
}
