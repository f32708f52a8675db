namespace PlatformBinding.Players;

/// <summary>Proof of identity for a session. The binding never reads it.</summary>
public class QuarnSessionTicket
{
    public string? ticket;
}
