namespace PlatformBinding.Leaderboards;

/// <summary>The outcome of creating a leaderboard.</summary>
public class LeaderboardCreated : EventBase
{
    public string? leaderboard_name;
}
