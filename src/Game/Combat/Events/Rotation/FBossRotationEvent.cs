namespace Game.Combat.Events.Rotation;

/// <summary>Keeps a boss's path follower from turning it.</summary>
public class FBossRotationEvent : FCharacterEvent
{
    /// <summary>Lets it turn again at the end.</summary>
    public bool endOpen = true;

    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<BossActor>()?.EnableAIRotation(false);

    protected override void OnLeave()
    {
        if (endOpen)
            Owner.Get<BossActor>()?.EnableAIRotation(true);
    }
}
