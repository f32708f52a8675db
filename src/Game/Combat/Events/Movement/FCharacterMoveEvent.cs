namespace Game.Combat.Events.Movement;

/// <summary>A rush of the character. When it ends early, the sequence skips to the end of this event.</summary>
public class FCharacterMoveEvent : FCharacterEvent
{
    public bool enterRushState;
    public float m_moveDistance;
    public MoveDirectionType m_directionType = MoveDirectionType.FromPlayer;
    public float timeBossDistance = 5;
    public float m_moveSpeed;
    public LayerSet m_obstacleLayer;

    private int rushNumber;

    public float MoveDistance => m_moveDistance;
    public float MoveSpeed => m_moveSpeed;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (Character is not { } character)
            return;
        var number = ++rushNumber;
        character.MoveEvent(enterRushState, Direction(), m_moveSpeed, m_obstacleLayer, character.CheckRadius, m_moveDistance, () =>
        {
            // A rush may outlast its event, or its whole skill, and must then leave the clock alone.
            if (IsRunning && number == rushNumber)
                Sequence.JumpFrame(End);
        }, false);
    }

    protected override void OnLeave() => Character?.SetMoveAbility(false);

    private Vec2 Direction()
    {
        if (m_directionType != MoveDirectionType.TimeBoss)
            return m_directionType == MoveDirectionType.AtTarget && ToTarget != Vec2.Zero ? ToTarget : Owner.Up;
        var fromPlayer = (Owner.Position - CoreRoot.sceneMgr.GetPlayerWorldPos()).XY;
        return fromPlayer.Length > timeBossDistance ? Rng.Direction : fromPlayer.Normalized;
    }
}
