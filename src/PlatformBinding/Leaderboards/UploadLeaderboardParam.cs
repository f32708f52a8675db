namespace PlatformBinding.Leaderboards;

/// <summary>A score to upload, and whether it replaces a better one.</summary>
public class UploadLeaderboardParam
{
    public LeaderboardData data = new();
    public LeaderboardUploadType type;
}
