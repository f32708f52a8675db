/*
 * Carries each IQuarnGameServer operation across to the native server object whose pointer the
 * constructor receives. Every method is a single Call expression that says how its arguments
 * cross: plain values convert implicitly, Send marks objects the library reads, Fill marks lists
 * it fills, and Out marks variables it writes. The type argument of Call is the return type, and
 * the form without one serves void operations. No method keeps state of its own here, so each
 * getter asks the library again.
 */
namespace PlatformBinding.GameServers;

/// <summary>The library's <see cref="IQuarnGameServer"/>.</summary>
public class IQuarnGameServerImpl : QuarnComponentWrapper<IQuarnGameServer>, IQuarnGameServer
{
    /// <summary>
    /// Internal, so only this assembly can wrap a raw pointer, and callers outside it work with
    /// objects they are given.
    /// </summary>
    internal IQuarnGameServerImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnID GetGameServerQuarnID() => Call<QuarnID>();

    /// <summary>
    /// Out sets name to an empty string before the call is made and keeps a reference to the
    /// caller's variable, through which the library's text is delivered afterwards. That reference
    /// is what lets the method stay a single expression.
    /// </summary>
    public virtual QuarnResult GetGameServerName(out string name) => Call<QuarnResult>(Out(out name));

    public virtual QuarnResult GetGameServerFullName(out string full_name) => Call<QuarnResult>(Out(out full_name));

    public virtual QuarnID GetOwnerQuarnID() => Call<QuarnID>();

    /// <summary>
    /// A null string is accepted, because the implicit conversion wraps it in a TextCrossing like
    /// any other text.
    /// </summary>
    public virtual bool SetHost(string? game_server_host) => Call<bool>(game_server_host);

    public virtual bool GetHost(out string game_server_host) => Call<bool>(Out(out game_server_host));

    public virtual bool SetMapName(string? game_server_map) => Call<bool>(game_server_map);

    public virtual bool GetMapName(out string game_server_map) => Call<bool>(Out(out game_server_map));

    public virtual bool SetPasswordProtect(bool has_password) => Call<bool>(has_password);

    public virtual bool GetPasswordProtect() => Call<bool>();

    public virtual bool SetMaxPlayers(uint max_player_count) => Call<bool>(max_player_count);

    public virtual uint GetMaxPlayers() => Call<uint>();

    public virtual bool SetBotPlayers(uint bot_player_count) => Call<bool>(bot_player_count);

    public virtual uint GetBotPlayers() => Call<uint>();

    public virtual bool SetGameServerDescription(string? game_server_description) => Call<bool>(game_server_description);

    public virtual bool GetGameServerDescription(out string game_server_description) => Call<bool>(Out(out game_server_description));

    public virtual bool SetGameServerTags(string? game_server_tags) => Call<bool>(game_server_tags);

    public virtual bool GetGameServerTags(out string game_server_tags) => Call<bool>(Out(out game_server_tags));

    /// <summary>
    /// Send has the library read the list. Using Fill here would compile just as well, but the
    /// caller's entries would then not be sent.
    /// </summary>
    public virtual bool SetMods(List<string>? server_mods) => Call<bool>(Send(server_mods));

    /// <summary>
    /// The mirror of SetMods: Fill marks the list as output, so entries it held beforehand do not
    /// reach the library. The caller supplies the list and reads the mods from it after the call.
    /// </summary>
    public virtual bool GetMods(List<string>? server_mods) => Call<bool>(Fill(server_mods));

    public virtual bool SetSpectatorHost(string? spectator_host) => Call<bool>(spectator_host);

    public virtual bool GetSpectatorHost(out string spectator_host) => Call<bool>(Out(out spectator_host));

    public virtual bool SetGameServerVersion(string? version) => Call<bool>(version);

    public virtual bool GetGameServerVersion(out string version) => Call<bool>(Out(out version));

    public virtual bool SetIsFriendOnly(bool is_friend_only) => Call<bool>(is_friend_only);

    public virtual bool GetIsFriendOnly() => Call<bool>();

    public virtual bool ClearAllMetadata() => Call<bool>();

    /// <summary>
    /// One argument goes in and one comes out, in the order of the signature. The QuarnResult tells
    /// how the lookup went, and value starts as an empty string, so test the result to tell a
    /// missing key from an empty value.
    /// </summary>
    public virtual QuarnResult GetMetadata(string? key, out string value) => Call<QuarnResult>(key, Out(out value));

    public virtual QuarnResult SetMetadata(string? key, string? value) => Call<QuarnResult>(key, value);

    /// <summary>
    /// The pairs are objects inside a list, so a single Send covers the whole list and no element
    /// is wrapped separately.
    /// </summary>
    public virtual QuarnResult AsyncSetMetadata(List<QuarnKeyValue>? key_values, string? user_data) =>
        Call<QuarnResult>(Send(key_values), user_data);

    public virtual QuarnResult AsyncGetMetadata(List<string>? keys, string? user_data) => Call<QuarnResult>(Send(keys), user_data);

    public virtual QuarnResult AsyncGetAllMetadata(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncAcquireGameServerSessionTicket(string? user_data) => Call<QuarnResult>(user_data);

    /// <summary>
    /// The ticket and the player ID are wrapped separately, and each may be null. The user_data
    /// string needs no wrapper.
    /// </summary>
    public virtual QuarnResult AsyncStartSessionWithPlayer(
        QuarnSessionTicket? player_ticket, QuarnID? player_quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(player_ticket), Send(player_quarn_id), user_data);

    /// <summary>
    /// Call without a type argument returns nothing, so the caller gets no status from this
    /// operation or from AbandonGameServerSessionTicket.
    /// </summary>
    public virtual void TerminateSessionOfPlayer(QuarnID? player_quarn_id) => Call(Send(player_quarn_id));

    public virtual void AbandonGameServerSessionTicket(QuarnSessionTicket? session_ticket) => Call(Send(session_ticket));

    public virtual QuarnResult ReportPlayerJoinGameServer(List<GameServerPlayerInfo>? player_infos) =>
        Call<QuarnResult>(Send(player_infos));

    public virtual QuarnResult ReportPlayerQuitGameServer(List<GameServerPlayerInfo>? player_infos) =>
        Call<QuarnResult>(Send(player_infos));

    /// <summary>
    /// Has the same argument shape as the join and quit reports above; only the operation called
    /// differs, so a copied body compiles under any of the three names.
    /// </summary>
    public virtual QuarnResult UpdateGameServerPlayerList(List<GameServerPlayerInfo>? player_infos) =>
        Call<QuarnResult>(Send(player_infos));

    public virtual uint GetCurrentPlayers() => Call<uint>();

    public virtual void RemoveAllPlayers() => Call();

    public virtual QuarnResult RegisterToGameServerList() => Call<QuarnResult>();

    public virtual QuarnResult UnregisterFromGameServerList() => Call<QuarnResult>();

    public virtual QuarnResult CloseGameServer() => Call<QuarnResult>();

    /// <summary>
    /// The friends' IDs land in the caller's list, and the return value is only the status of the
    /// call.
    /// </summary>
    public virtual QuarnResult GetFriendsInGameServer(List<QuarnID>? friend_ids) => Call<QuarnResult>(Fill(friend_ids));

    public virtual bool IsUserInGameServer(QuarnID? user_quarn_id) => Call<bool>(Send(user_quarn_id));

    public virtual bool SetServerInfo(string? server_info) => Call<bool>(server_info);

    public virtual bool GetServerInfo(out string server_info) => Call<bool>(Out(out server_info));

    /// <summary>
    /// Returns a QuarnResult, unlike the bool setters such as SetIsFriendOnly, so the two kinds of
    /// result cannot be tested in the same way.
    /// </summary>
    public virtual QuarnResult EnableTeamVoice(bool enable) => Call<QuarnResult>(enable);
}
