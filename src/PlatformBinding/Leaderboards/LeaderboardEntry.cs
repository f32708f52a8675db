namespace PlatformBinding.Leaderboards;

/// <summary>A player and their score.</summary>
public class LeaderboardEntry
{
    public QuarnID player_id = new();
    public LeaderboardData data = new();
}
