namespace PlatformBinding.GameServers;

/// <summary>The players on a server.</summary>
public class GetGameServerPlayerListResult : EventBase
{
    public QuarnID game_server_id = new();
    public List<GameServerPlayerInfo> server_player_info = [];
}
