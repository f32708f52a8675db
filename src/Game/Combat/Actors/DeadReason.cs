namespace Game.Combat.Actors;

/// <summary>Why a character died.</summary>
public enum DeadReason
{
    Hit,
    Fire,
    Hollow,
    /// <summary>A trap or mechanism.</summary>
    Agency,
}
