namespace PlatformBinding.GameServers;

/// <summary>A server's own session ticket.</summary>
public class AsyncAcquireGameServerSessionTicketResponse : EventBase
{
    public QuarnSessionTicket session_ticket = new();
}
