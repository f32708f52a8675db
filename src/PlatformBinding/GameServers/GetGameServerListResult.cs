namespace PlatformBinding.GameServers;

/// <summary>One page of the list of servers.</summary>
public class GetGameServerListResult : EventBase
{
    public List<GameServerInfo> server_info = [];
    public uint total_num;
    public uint start_index;
    public uint end_index;
}
