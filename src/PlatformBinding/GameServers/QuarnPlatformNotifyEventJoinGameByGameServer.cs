namespace PlatformBinding.GameServers;

/// <summary>The platform asks the game to join a game server.</summary>
public class QuarnPlatformNotifyEventJoinGameByGameServer : EventBase
{
    public string? commandline_info;
    public QuarnID gameserver_quarnid = new();
}
