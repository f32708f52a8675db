/*
 * Reaches game servers from outside any one of them: creating a server, listing servers and their
 * players, and editing favourites. Creation hands back an IQuarnGameServer object directly, while
 * the list and favourite calls return only a QuarnResult. The shorter overloads leave out trailing
 * arguments.
 */
namespace PlatformBinding.GameServers;

/// <summary>Creates and lists game servers, and keeps the player's favourites.</summary>
public interface IQuarnGameServerHelper
{
    /// <summary>
    /// The players come in a GetGameServerPlayerListResult event, whose game_server_id tells which
    /// server the list belongs to.
    /// </summary>
    QuarnResult AsyncGetGameServerPlayerList(QuarnID? gameserver_quarn_id, string? user_data);

    QuarnResult AsyncGetGameServerList(
        uint start_index, uint end_index, List<GameServerListFilter>? alternative_filters, List<GameServerListSorter>? sorter,
        string? user_data);

    IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options, string? game_server_name, string? user_data);

    IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options, string? game_server_name);

    IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options);

    IQuarnGameServer? AsyncCreateGameServer();

    QuarnResult AsyncGetFavoriteGameServers(string? user_data);

    QuarnResult AsyncGetFavoriteGameServers();

    QuarnResult AsyncAddFavoriteGameServer(QuarnID? game_server_id, string? user_data);

    QuarnResult AsyncAddFavoriteGameServer(QuarnID? game_server_id);

    /// <summary>
    /// The last parameter is spelled user_Data here, and named arguments are case-sensitive, so a
    /// caller that names it must match that spelling.
    /// </summary>
    QuarnResult AsyncRemoveFavoriteGameServer(QuarnID? game_server_id, string? user_Data);

    QuarnResult AsyncRemoveFavoriteGameServer(QuarnID? game_server_id);
}
