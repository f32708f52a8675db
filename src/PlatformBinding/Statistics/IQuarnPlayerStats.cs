namespace PlatformBinding.Statistics;

/// <summary>One player's named statistics.</summary>
public interface IQuarnPlayerStats : IQuarnComponent
{
    QuarnID GetQuarnID();

    QuarnResult AsyncRequestStats(string? user_data);

    QuarnResult GetStatValue(string? name, out int data);

    QuarnResult GetStatValue(string? name, out double data);

    QuarnResult SetStatValue(string? name, int data);

    QuarnResult SetStatValue(string? name, double data);

    QuarnResult UpdateAverageStatValue(string? name, double data);

    QuarnResult AsyncStoreStats(string? user_data);

    QuarnResult ResetAllStats();
}
