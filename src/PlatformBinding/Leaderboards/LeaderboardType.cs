namespace PlatformBinding.Leaderboards;

/// <summary>Whose scores are ranked.</summary>
public enum LeaderboardType
{
    kLeaderboardUnknown = 0,
    kLeaderboardAllZone = 1,
    kLeaderboardMyZone = 2,
    kLeaderboardMyServer = 3,
    kLeaderboardFriends = 4,
}
