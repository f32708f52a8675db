namespace PlatformBinding.GameServers;

/// <summary>A server's metadata.</summary>
public class GetGameServerMetadataResult : EventBase
{
    public QuarnID game_server_id = new();
    public List<QuarnKeyValue> key_value = [];
}
