namespace PlatformBinding.Leaderboards;

/// <summary>Whether an upload always counts or only when it is better.</summary>
public enum LeaderboardUploadType
{
    kLeaderboardUploadInvalid = 0,
    kLeaderboardUploadRewrite = 1,
    kLeaderboardUploadChooseBest = 2,
}
