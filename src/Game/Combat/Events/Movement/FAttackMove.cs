namespace Game.Combat.Events.Movement;

/// <summary>Sets the character following a path to the target. It stays so after the event.</summary>
public class FAttackMove : FCharacterEvent
{
    public float moveSpeed = 5;
    public bool autoMove, autoRotate;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        Character?.OpenPathfinding(autoMove, autoRotate);
        if (!autoMove)
            return;
        Character?.SetPathMoveSpeed(moveSpeed);
        FollowTarget();
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (autoMove)
            FollowTarget();
    }

    private void FollowTarget()
    {
        if (Target is { } target)
            Character?.SetPathfindingTarget(target);
    }
}
