namespace Game.Combat.Events.Movement;

/// <summary>Allows or forbids the character to move.</summary>
public class FCharacterMoveAbility : FCharacterEvent
{
    /// <summary>Switches back at the end.</summary>
    public bool endOpenMove;

    public bool move;

    protected override void OnTrigger(float timeSinceTrigger) => Character?.SetMoveAbility(move);

    protected override void OnLeave()
    {
        if (endOpenMove)
            Character?.SetMoveAbility(!move);
    }
}
