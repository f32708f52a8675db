namespace Game.Combat.Events.Rotation;

/// <summary>Keeps an enemy's path follower from turning it. The enemy itself switches that on again afterwards.</summary>
public class FAIRotation : FCharacterEvent
{
    protected override void OnTrigger(float timeSinceTrigger)
    {
        Owner.Get<Enemy>()?.EnableAIRotation(false);
        Character?.DisableAIRotation = true;
    }

    protected override void OnLeave() => Character?.DisableAIRotation = false;
}
