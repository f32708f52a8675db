namespace PlatformBinding.Leaderboards;

/// <summary>Which entries to fetch.</summary>
public class RequestLeaderboardEntryParam
{
    public int range_end;
    public int range_start;
    public LeaderboardType type;
    public bool user_coordinate;
}
