namespace Game.Combat.Events.Movement;

/// <summary>A rush straight ahead, in the character's own manner.</summary>
public class FRushEvent : FCharacterEvent
{
    public float rushDistance = 2, rushSpeed = 10;

    protected override void OnTrigger(float timeSinceTrigger) => Character?.RushForward(rushSpeed, rushDistance);

    protected override void OnLeave() => Character?.RushEventEnd();
}
