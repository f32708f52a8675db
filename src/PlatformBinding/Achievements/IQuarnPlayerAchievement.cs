namespace PlatformBinding.Achievements;

/// <summary>One player's achievements and their progress.</summary>
public interface IQuarnPlayerAchievement : IQuarnComponent
{
    QuarnID GetQuarnID();

    QuarnResult AsyncRequestAchievement(string? user_data);

    QuarnResult HasAchieved(string? name, out bool achieved);

    QuarnResult GetAchievementInfo(string? name, out string achievement_info);

    QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value, uint max_value, string? user_data);

    QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value, uint max_value);

    QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value);

    QuarnResult MakeAchievement(string? name);

    QuarnResult CancelAchievement(string? name);

    QuarnResult AsyncStoreAchievement(string? user_data);

    QuarnResult ResetAllAchievements();

    /// <remarks>Fills <paramref name="names"/>.</remarks>
    QuarnResult GetAllAchievementsName(List<string>? names);

    /// <remarks>Fills <paramref name="achievement_info"/>.</remarks>
    QuarnResult GetAchievementInfo(string? name, QuarnPlayerAchievementInfo? achievement_info);
}
