namespace PlatformBinding.Achievements;

/// <summary>The share of players who have reached each achievement.</summary>
public interface IQuarnGlobalAchievement : IQuarnComponent
{
    QuarnResult AsyncRequestAchievement(string? user_data);

    QuarnResult GetGlobalAchievedPercent(string? name, out double percent);

    QuarnResult GetGlobalAchievedPercentDescending(int index, out string name, out double percent);
}
