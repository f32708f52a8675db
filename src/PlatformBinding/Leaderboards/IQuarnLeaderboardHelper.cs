namespace PlatformBinding.Leaderboards;

/// <summary>Opens and creates leaderboards.</summary>
public interface IQuarnLeaderboardHelper
{
    IQuarnLeaderboard? OpenLeaderboard(string? leaderboard_name);

    IQuarnLeaderboard? AsyncCreateLeaderboard(
        string? leaderboard_name, LeaderboardSortType sort_type, LeaderboardDisplayType display_type, string? user_data,
        out QuarnResult result);
}
