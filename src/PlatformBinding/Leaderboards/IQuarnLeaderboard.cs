namespace PlatformBinding.Leaderboards;

/// <summary>One leaderboard, and the upload of scores to it.</summary>
public interface IQuarnLeaderboard : IQuarnComponent
{
    string GetLeaderboardName();

    string GetLeaderboardDisplayName();

    int GetTotalEntriesCount();

    QuarnResult AsyncGetLeaderboard(string? user_data);

    /// <remarks>Fills <paramref name="param"/>.</remarks>
    QuarnResult GetLeaderboardParameters(LeaderboardParameters? param);

    IQuarnLeaderboardEntries? CreateLeaderboardEntries();

    QuarnResult AsyncUploadLeaderboard(UploadLeaderboardParam? update_param, string? user_data);

    QuarnResult GetLeaderboardSortType(out int sort_type);

    QuarnResult GetLeaderboardDisplayType(out int display_type);

    QuarnResult AsyncAttachSpaceWork(SpaceWorkID? spacework_id, string? user_data);
}
