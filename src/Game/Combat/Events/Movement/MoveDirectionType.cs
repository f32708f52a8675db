namespace Game.Combat.Events.Movement;

/// <summary>Where an <see cref="FCharacterMoveEvent"/> rushes.</summary>
public enum MoveDirectionType
{
    AtTarget,

    /// <summary>Along the owner's facing.</summary>
    FromPlayer,

    /// <summary>Away from a near player, anywhere from a far one.</summary>
    TimeBoss,
}
