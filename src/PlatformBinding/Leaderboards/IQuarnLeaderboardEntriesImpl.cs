namespace PlatformBinding.Leaderboards;

/// <summary>The library's <see cref="IQuarnLeaderboardEntries"/>.</summary>
public class IQuarnLeaderboardEntriesImpl : QuarnComponentWrapper<IQuarnLeaderboardEntries>, IQuarnLeaderboardEntries
{
    internal IQuarnLeaderboardEntriesImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnID GetQuarnID() => Call<QuarnID>();

    public virtual string GetLeaderboardName() => Call<string>();

    public virtual QuarnResult AsyncRequestLeaderboardEntries(QuarnID? player, RequestLeaderboardEntryParam? param, string? user_data) =>
        Call<QuarnResult>(Send(player), Send(param), user_data);

    public virtual RequestLeaderboardEntryParam GetEntriesParam() => Call<RequestLeaderboardEntryParam>();

    public virtual int GetEntriesCount() => Call<int>();

    public virtual QuarnResult GetLeaderboardEntry(int index, LeaderboardEntry? leaderboard_entry) =>
        Call<QuarnResult>(index, Fill(leaderboard_entry));
}
