namespace PlatformBinding.GameServers;

/// <summary>The outcome of creating a server.</summary>
public class CreateGameServerResult : EventBase
{
    public QuarnID game_server_id = new();
}
