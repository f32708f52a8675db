namespace PlatformBinding.Statistics;

/// <summary>The library's <see cref="IQuarnPlayerStats"/>.</summary>
public class IQuarnPlayerStatsImpl : QuarnComponentWrapper<IQuarnPlayerStats>, IQuarnPlayerStats
{
    internal IQuarnPlayerStatsImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnID GetQuarnID() => Call<QuarnID>();

    public virtual QuarnResult AsyncRequestStats(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetStatValue(string? name, out int data) => Call<QuarnResult>(name, Out(out data), overload: 0);

    public virtual QuarnResult GetStatValue(string? name, out double data) => Call<QuarnResult>(name, Out(out data), overload: 1);

    public virtual QuarnResult SetStatValue(string? name, int data) => Call<QuarnResult>(name, data, overload: 0);

    public virtual QuarnResult SetStatValue(string? name, double data) => Call<QuarnResult>(name, data, overload: 1);

    public virtual QuarnResult UpdateAverageStatValue(string? name, double data) => Call<QuarnResult>(name, data);

    public virtual QuarnResult AsyncStoreStats(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult ResetAllStats() => Call<QuarnResult>();
}
