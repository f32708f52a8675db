namespace PlatformBinding.Players;

/// <summary>The player's own session ticket.</summary>
public class AcquireSessionTicketResponse : EventBase
{
    public QuarnSessionTicket session_ticket = new();
}
