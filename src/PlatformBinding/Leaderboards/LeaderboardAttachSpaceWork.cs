namespace PlatformBinding.Leaderboards;

/// <summary>The outcome of attaching a work to a score.</summary>
public class LeaderboardAttachSpaceWork : EventBase
{
    public string? leaderboard_name;
    public SpaceWorkID spacework_id = new();
}
