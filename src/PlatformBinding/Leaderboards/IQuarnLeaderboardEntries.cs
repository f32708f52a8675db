namespace PlatformBinding.Leaderboards;

/// <summary>A range of a leaderboard's entries.</summary>
public interface IQuarnLeaderboardEntries : IQuarnComponent
{
    QuarnID GetQuarnID();

    string GetLeaderboardName();

    QuarnResult AsyncRequestLeaderboardEntries(QuarnID? player, RequestLeaderboardEntryParam? param, string? user_data);

    RequestLeaderboardEntryParam GetEntriesParam();

    int GetEntriesCount();

    /// <remarks>Fills <paramref name="leaderboard_entry"/>.</remarks>
    QuarnResult GetLeaderboardEntry(int index, LeaderboardEntry? leaderboard_entry);
}
