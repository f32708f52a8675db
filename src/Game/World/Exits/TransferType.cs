namespace Game.World.Exits;

/// <summary>Whether a transfer point acts on contact or first draws the player in.</summary>
public enum TransferType
{
    Instant,
    Show,
}
