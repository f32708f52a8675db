namespace PlatformBinding.Statistics;

/// <summary>The library's <see cref="IQuarnGlobalStats"/>.</summary>
public class IQuarnGlobalStatsImpl : QuarnComponentWrapper<IQuarnGlobalStats>, IQuarnGlobalStats
{
    internal IQuarnGlobalStatsImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncRequestGlobalStats(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetGlobalStatValue(string? name, out long data) => Call<QuarnResult>(name, Out(out data), overload: 0);

    public virtual QuarnResult GetGlobalStatValue(string? name, out double data) => Call<QuarnResult>(name, Out(out data), overload: 1);

    public virtual QuarnResult GetGlobalStatValueHistory(
        string? name, long[]? global_stats_data, uint data_size, out int num_global_stats) =>
        Call<QuarnResult>(name, FillSized(global_stats_data, data_size), Out(out num_global_stats), overload: 0);

    public virtual QuarnResult GetGlobalStatValueHistory(
        string? name, double[]? global_stats_data, uint data_size, out int num_global_stats) =>
        Call<QuarnResult>(name, FillSized(global_stats_data, data_size), Out(out num_global_stats), overload: 1);
}
