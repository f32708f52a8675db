namespace PlatformBinding.GameServers;

/// <summary>The player's favourite servers.</summary>
public class AsyncGetFavoriteGameServersResult : EventBase
{
    public List<QuarnID> server_id_array = [];
}
