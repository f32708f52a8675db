namespace PlatformBinding.Leaderboards;

/// <summary>The library's <see cref="IQuarnLeaderboardHelper"/>.</summary>
public class IQuarnLeaderboardHelperImpl : QuarnWrapper<IQuarnLeaderboardHelper>, IQuarnLeaderboardHelper
{
    internal IQuarnLeaderboardHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnLeaderboard? OpenLeaderboard(string? leaderboard_name) => Call<IQuarnLeaderboard?>(leaderboard_name);

    public virtual IQuarnLeaderboard? AsyncCreateLeaderboard(
        string? leaderboard_name, LeaderboardSortType sort_type, LeaderboardDisplayType display_type, string? user_data,
        out QuarnResult result) =>
        Call<IQuarnLeaderboard?>(leaderboard_name, sort_type, display_type, user_data, Out(out result));
}
