namespace PlatformBinding.GameServers;

/// <summary>The outcome of a server's check of a player's ticket.</summary>
public class GameServerStartSessionWithPlayerResponse : EventBase
{
    public QuarnID remote_quarn_id = new();
}
