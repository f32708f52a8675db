namespace PlatformBinding.Leaderboards;

/// <summary>Whether a leaderboard exists.</summary>
public class LeaderboardReceived : EventBase
{
    public string? leaderboard_name;
    public bool does_exist;
}
