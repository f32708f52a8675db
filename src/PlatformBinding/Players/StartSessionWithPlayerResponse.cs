namespace PlatformBinding.Players;

/// <summary>The outcome of checking another player's session ticket.</summary>
public class StartSessionWithPlayerResponse : EventBase
{
    public QuarnID remote_quarn_id = new();
}
