namespace PlatformBinding.GameServers;

/// <summary>The outcome of adding a favourite server.</summary>
public class AsyncAddFavoriteGameServerResult : EventBase
{
    public QuarnID server_id = new();
}
