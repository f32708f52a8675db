/*
 * Implements the player interface by turning each method into one inherited Call, with the return
 * type as its type argument. Class objects and lists are wrapped with Send and out parameters with
 * Out, while strings go in unwrapped. Arguments keep the order of the method's own parameters, and
 * nothing is cached between calls.
 */
namespace PlatformBinding.Players;

/// <summary>The library's <see cref="IQuarnPlayer"/>.</summary>
public class IQuarnPlayerImpl : QuarnWrapper<IQuarnPlayer>, IQuarnPlayer
{
    internal IQuarnPlayerImpl(nint pointer) : base(pointer)
    {
    }

    public virtual bool AlreadyLoggedIn() => Call<bool>();

    public virtual QuarnID GetQuarnID() => Call<QuarnID>();

    /// <summary>
    /// Out gives path its first value while the arguments are evaluated, before Call runs, which
    /// satisfies the language's rule that an out parameter is assigned before the method returns.
    /// </summary>
    public virtual QuarnResult GetPlayerDataPath(out string path) => Call<QuarnResult>(Out(out path));

    public virtual QuarnResult AsyncAcquireSessionTicket(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncStartSessionWithPlayer(
        QuarnSessionTicket? player_ticket, QuarnID? player_quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(player_ticket), Send(player_quarn_id), user_data);

    /// <summary>
    /// Uses the Call without a type argument because there is no result to hand back, so the caller
    /// gets no QuarnResult to check.
    /// </summary>
    public virtual void TerminateSessionOfPlayer(QuarnID? player_quarn_id) => Call(Send(player_quarn_id));

    public virtual void AbandonSessionTicket(QuarnSessionTicket? session_ticket) => Call(Send(session_ticket));

    public virtual QuarnResult GetPlayerName(out string name) => Call<QuarnResult>(Out(out name));

    public virtual bool IsGameRevenueLimited() => Call<bool>();

    public virtual float GetRateOfGameRevenue() => Call<float>();

    public virtual QuarnResult AsyncQueryPlayerBannedStatus(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncGetAuthenticateURL(QuarnGetAuthenticateURLOptions? options, string? user_data) =>
        Call<QuarnResult>(Send(options), user_data);

    public virtual QuarnResult AsyncGetPlayerMetadata(List<string>? keys, string? user_data) => Call<QuarnResult>(Send(keys), user_data);

    public virtual QuarnResult AsyncGetEncryptedGameTicket(string? set_metadata, string? user_data) =>
        Call<QuarnResult>(set_metadata, user_data);

    public virtual QuarnPlayerAccountType GetPlayerAccountType() => Call<QuarnPlayerAccountType>();
}
