namespace PlatformBinding.Leaderboards;

/// <summary>The outcome of uploading a score.</summary>
public class LeaderboardUploaded : EventBase
{
    public int old_rank;
    public string? leaderboard_name;
    public double score;
    public bool better_score;
    public int new_rank;
}
