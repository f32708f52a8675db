namespace PlatformBinding.GameServers;

/// <summary>What servers are ordered by.</summary>
public enum GameServerListSorterKeyType
{
    kGameServerListSorterKeyTypeCustom = 1,
    kGameServerListSorterGameServerName = 2,
    kGameServerListSorterCurrentPlayerNumber = 3,
}
