namespace PlatformBinding.Statistics;

/// <summary>The library's <see cref="IQuarnStatisticHelper"/>.</summary>
public class IQuarnStatisticHelperImpl : QuarnWrapper<IQuarnStatisticHelper>, IQuarnStatisticHelper
{
    internal IQuarnStatisticHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnPlayerStats? CreatePlayerStats(QuarnID? player) => Call<IQuarnPlayerStats?>(Send(player));

    public virtual IQuarnGlobalStats? GetGlobalStats() => Call<IQuarnGlobalStats?>();

    public virtual QuarnResult AsyncGetNumberOfPlayer(string? user_data) => Call<QuarnResult>(user_data);
}
