namespace PlatformBinding.Achievements;

/// <summary>Opens the achievements of a player or of the whole game.</summary>
public interface IQuarnAchievementHelper
{
    IQuarnPlayerAchievement? CreatePlayerAchievement(QuarnID? player);

    IQuarnGlobalAchievement? GetGlobalAchievement();
}
