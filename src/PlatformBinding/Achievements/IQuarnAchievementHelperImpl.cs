namespace PlatformBinding.Achievements;

/// <summary>The library's <see cref="IQuarnAchievementHelper"/>.</summary>
public class IQuarnAchievementHelperImpl : QuarnWrapper<IQuarnAchievementHelper>, IQuarnAchievementHelper
{
    internal IQuarnAchievementHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnPlayerAchievement? CreatePlayerAchievement(QuarnID? player) => Call<IQuarnPlayerAchievement?>(Send(player));

    public virtual IQuarnGlobalAchievement? GetGlobalAchievement() => Call<IQuarnGlobalAchievement?>();
}
