namespace PlatformBinding.Statistics;

/// <summary>Opens the statistics of a player or of the whole game.</summary>
public interface IQuarnStatisticHelper
{
    IQuarnPlayerStats? CreatePlayerStats(QuarnID? player);

    IQuarnGlobalStats? GetGlobalStats();

    QuarnResult AsyncGetNumberOfPlayer(string? user_data);
}
