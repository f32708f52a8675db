namespace Game.Combat.Events.Control;

/// <summary>The owner dies by its own hand.</summary>
public class FKillSelfEvent : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<CharacterActor>()?.KillSelf(false);
}
