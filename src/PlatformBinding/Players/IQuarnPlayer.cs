/*
 * Declares what a game can ask about its signed-in player. Plain getters answer through the return
 * value or an out parameter. The Async methods return only a QuarnResult and take a user_data
 * string; their answers have separate EventBase types, such as AcquireSessionTicketResponse for a
 * ticket.
 */
namespace PlatformBinding.Players;

/// <summary>The signed-in player: identity, data folder, session tickets and standing.</summary>
public interface IQuarnPlayer
{
    bool AlreadyLoggedIn();

    QuarnID GetQuarnID();

    QuarnResult GetPlayerDataPath(out string path);

    QuarnResult AsyncAcquireSessionTicket(string? user_data);

    /// <summary>
    /// StartSessionWithPlayerResponse is the matching event and holds the remote player's id, not
    /// the ticket.
    /// </summary>
    QuarnResult AsyncStartSessionWithPlayer(QuarnSessionTicket? player_ticket, QuarnID? player_quarn_id, string? user_data);

    void TerminateSessionOfPlayer(QuarnID? player_quarn_id);

    void AbandonSessionTicket(QuarnSessionTicket? session_ticket);

    QuarnResult GetPlayerName(out string name);

    bool IsGameRevenueLimited();

    float GetRateOfGameRevenue();

    QuarnResult AsyncQueryPlayerBannedStatus(string? user_data);

    QuarnResult AsyncGetAuthenticateURL(QuarnGetAuthenticateURLOptions? options, string? user_data);

    QuarnResult AsyncGetPlayerMetadata(List<string>? keys, string? user_data);

    QuarnResult AsyncGetEncryptedGameTicket(string? set_metadata, string? user_data);

    QuarnPlayerAccountType GetPlayerAccountType();
}
