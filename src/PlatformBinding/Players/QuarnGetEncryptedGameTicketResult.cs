namespace PlatformBinding.Players;

/// <summary>The player's encrypted game ticket.</summary>
public class QuarnGetEncryptedGameTicketResult : EventBase
{
    public string? encrypted_game_ticket;
}
