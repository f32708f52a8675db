namespace PlatformBinding.Leaderboards;

/// <summary>One score, its rank and what is attached to it.</summary>
public class LeaderboardData
{
    public string? additional_infomation;
    public double score;
    public int rank;
    public SpaceWorkID spacework_id = new();
}
