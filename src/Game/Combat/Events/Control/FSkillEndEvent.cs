namespace Game.Combat.Events.Control;

/// <summary>Ends the skill: the owner stops the sequence and goes on with its chain or its life.</summary>
public class FSkillEndEvent : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<CharacterActor>()?.SkillEnd();
}
