namespace PlatformBinding.Leaderboards;

/// <summary>The order of a leaderboard.</summary>
public enum LeaderboardSortType
{
    kLeaderboardSortTypeNone = 0,
    kLeaderboardSortTypeAsc = 1,
    kLeaderboardSortTypeDesc = 2,
}
