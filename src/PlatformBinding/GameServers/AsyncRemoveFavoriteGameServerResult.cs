namespace PlatformBinding.GameServers;

/// <summary>The outcome of removing a favourite server.</summary>
public class AsyncRemoveFavoriteGameServerResult : EventBase
{
    public QuarnID server_id = new();
}
