namespace PlatformBinding.Leaderboards;

/// <summary>A leaderboard's parameter text.</summary>
public class LeaderboardParameters
{
    public string? param;
}
