namespace Game.Combat.Events.Control;

/// <summary>Tells the owner that the animation of this sequence is over.</summary>
public class FAnimEndEvent : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<CharacterActor>()?.AnimEnd(Sequence.Entity.Name);
}
