namespace PlatformBinding.Leaderboards;

/// <summary>The library's <see cref="IQuarnLeaderboard"/>.</summary>
public class IQuarnLeaderboardImpl : QuarnComponentWrapper<IQuarnLeaderboard>, IQuarnLeaderboard
{
    internal IQuarnLeaderboardImpl(nint pointer) : base(pointer)
    {
    }

    public virtual string GetLeaderboardName() => Call<string>();

    public virtual string GetLeaderboardDisplayName() => Call<string>();

    public virtual int GetTotalEntriesCount() => Call<int>();

    public virtual QuarnResult AsyncGetLeaderboard(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetLeaderboardParameters(LeaderboardParameters? param) => Call<QuarnResult>(Fill(param));

    public virtual IQuarnLeaderboardEntries? CreateLeaderboardEntries() => Call<IQuarnLeaderboardEntries?>();

    public virtual QuarnResult AsyncUploadLeaderboard(UploadLeaderboardParam? update_param, string? user_data) =>
        Call<QuarnResult>(Send(update_param), user_data);

    public virtual QuarnResult GetLeaderboardSortType(out int sort_type) => Call<QuarnResult>(Out(out sort_type));

    public virtual QuarnResult GetLeaderboardDisplayType(out int display_type) => Call<QuarnResult>(Out(out display_type));

    public virtual QuarnResult AsyncAttachSpaceWork(SpaceWorkID? spacework_id, string? user_data) =>
        Call<QuarnResult>(Send(spacework_id), user_data);
}
