namespace PlatformBinding.Statistics;

/// <summary>The whole game's statistics and their history.</summary>
public interface IQuarnGlobalStats : IQuarnComponent
{
    QuarnResult AsyncRequestGlobalStats(string? user_data);

    QuarnResult GetGlobalStatValue(string? name, out long data);

    QuarnResult GetGlobalStatValue(string? name, out double data);

    /// <remarks>Fills <paramref name="global_stats_data"/>.</remarks>
    QuarnResult GetGlobalStatValueHistory(string? name, long[]? global_stats_data, uint data_size, out int num_global_stats);

    /// <remarks>Fills <paramref name="global_stats_data"/>.</remarks>
    QuarnResult GetGlobalStatValueHistory(string? name, double[]? global_stats_data, uint data_size, out int num_global_stats);
}
