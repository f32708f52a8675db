namespace PlatformBinding.GameServers;

/// <summary>The outcome of setting a server's metadata.</summary>
public class SetGameServerMetadataResult : EventBase
{
    public QuarnID game_server_id = new();
}
