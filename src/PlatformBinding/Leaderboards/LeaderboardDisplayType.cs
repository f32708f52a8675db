namespace PlatformBinding.Leaderboards;

/// <summary>How scores are shown.</summary>
public enum LeaderboardDisplayType
{
    kLeaderboardDisplayTypeNone = 0,
    kLeaderboardDisplayTypeDouble = 1,
    kLeaderboardDisplayTypeSeconds = 2,
    kLeaderboardDisplayTypeMilliSeconds = 3,
}
