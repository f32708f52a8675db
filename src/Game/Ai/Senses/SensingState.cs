namespace Game.Ai.Senses;

/// <summary>What has alerted an enemy, from the least alarming to the most.</summary>
public enum SensingState
{
    Idle,
    Hear,
    AlertedDeadbody,
    AlertedDezar,
    AlertedCivilian,
    AlertedPlayer,
    MaxNumber,
}
