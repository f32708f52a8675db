/*
 * Describes and controls one game server, from its name, map and limits to its metadata, players
 * and session tickets. An instance comes from IQuarnGameServerHelper.AsyncCreateGameServer, and
 * IQuarnGameServerImpl forwards its calls to the library. Getters either return the value itself
 * or return a status and hand the value back through an out parameter or a list that the caller
 * supplies. The methods whose names begin with Async take a user_data string and return only a
 * QuarnResult, so their data has to come by event, as with SetGameServerMetadataResult.
 */
namespace PlatformBinding.GameServers;

/// <summary>One game server: its description, metadata, players and session tickets.</summary>
public interface IQuarnGameServer : IQuarnComponent
{
    QuarnID GetGameServerQuarnID();

    QuarnResult GetGameServerName(out string name);

    QuarnResult GetGameServerFullName(out string full_name);

    QuarnID GetOwnerQuarnID();

    bool SetHost(string? game_server_host);

    bool GetHost(out string game_server_host);

    bool SetMapName(string? game_server_map);

    bool GetMapName(out string game_server_map);

    bool SetPasswordProtect(bool has_password);

    /// <summary>
    /// The returned bool is the flag itself. In GetHost and the other getters with an out
    /// parameter, the bool stands apart from the value.
    /// </summary>
    bool GetPasswordProtect();

    bool SetMaxPlayers(uint max_player_count);

    uint GetMaxPlayers();

    bool SetBotPlayers(uint bot_player_count);

    uint GetBotPlayers();

    bool SetGameServerDescription(string? game_server_description);

    bool GetGameServerDescription(out string game_server_description);

    bool SetGameServerTags(string? game_server_tags);

    bool GetGameServerTags(out string game_server_tags);

    bool SetMods(List<string>? server_mods);

    /// <remarks>Fills <paramref name="server_mods"/>.</remarks>
    bool GetMods(List<string>? server_mods);

    bool SetSpectatorHost(string? spectator_host);

    bool GetSpectatorHost(out string spectator_host);

    bool SetGameServerVersion(string? version);

    bool GetGameServerVersion(out string version);

    bool SetIsFriendOnly(bool is_friend_only);

    bool GetIsFriendOnly();

    bool ClearAllMetadata();

    QuarnResult GetMetadata(string? key, out string value);

    QuarnResult SetMetadata(string? key, string? value);

    /// <summary>
    /// Takes many pairs in one call, where SetMetadata takes a single key and value.
    /// SetGameServerMetadataResult names the server concerned but does not repeat the pairs.
    /// </summary>
    QuarnResult AsyncSetMetadata(List<QuarnKeyValue>? key_values, string? user_data);

    QuarnResult AsyncGetMetadata(List<string>? keys, string? user_data);

    QuarnResult AsyncGetAllMetadata(string? user_data);

    QuarnResult AsyncAcquireGameServerSessionTicket(string? user_data);

    QuarnResult AsyncStartSessionWithPlayer(QuarnSessionTicket? player_ticket, QuarnID? player_quarn_id, string? user_data);

    void TerminateSessionOfPlayer(QuarnID? player_quarn_id);

    void AbandonGameServerSessionTicket(QuarnSessionTicket? session_ticket);

    /// <summary>
    /// Players are passed as a list, so a single arrival is a list of one.
    /// </summary>
    QuarnResult ReportPlayerJoinGameServer(List<GameServerPlayerInfo>? player_infos);

    QuarnResult ReportPlayerQuitGameServer(List<GameServerPlayerInfo>? player_infos);

    QuarnResult UpdateGameServerPlayerList(List<GameServerPlayerInfo>? player_infos);

    uint GetCurrentPlayers();

    void RemoveAllPlayers();

    QuarnResult RegisterToGameServerList();

    QuarnResult UnregisterFromGameServerList();

    QuarnResult CloseGameServer();

    /// <remarks>Fills <paramref name="friend_ids"/>.</remarks>
    QuarnResult GetFriendsInGameServer(List<QuarnID>? friend_ids);

    bool IsUserInGameServer(QuarnID? user_quarn_id);

    bool SetServerInfo(string? server_info);

    bool GetServerInfo(out string server_info);

    QuarnResult EnableTeamVoice(bool enable);
}
