namespace Game.Combat.Actors;

/// <summary>The states of a character's state machine.</summary>
public enum CharacterState
{
    None,
    Idle,
    Rush,
    Attack,
    Dead,
    BeHit,
    /// <summary>Not a state: how many there are.</summary>
    StateNumber,
}
