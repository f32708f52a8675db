namespace PlatformBinding.Achievements;

/// <summary>The library's <see cref="IQuarnPlayerAchievement"/>.</summary>
public class IQuarnPlayerAchievementImpl : QuarnComponentWrapper<IQuarnPlayerAchievement>, IQuarnPlayerAchievement
{
    internal IQuarnPlayerAchievementImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnID GetQuarnID() => Call<QuarnID>();

    public virtual QuarnResult AsyncRequestAchievement(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult HasAchieved(string? name, out bool achieved) => Call<QuarnResult>(name, Out(out achieved));

    public virtual QuarnResult GetAchievementInfo(string? name, out string achievement_info) =>
        Call<QuarnResult>(name, Out(out achievement_info), overload: 0);

    public virtual QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value, uint max_value, string? user_data) =>
        Call<QuarnResult>(name, current_value, max_value, user_data, overload: 0);

    public virtual QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value, uint max_value) =>
        Call<QuarnResult>(name, current_value, max_value, overload: 1);

    public virtual QuarnResult AsyncTriggerAchievementProgress(string? name, uint current_value) =>
        Call<QuarnResult>(name, current_value, overload: 2);

    public virtual QuarnResult MakeAchievement(string? name) => Call<QuarnResult>(name);

    public virtual QuarnResult CancelAchievement(string? name) => Call<QuarnResult>(name);

    public virtual QuarnResult AsyncStoreAchievement(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult ResetAllAchievements() => Call<QuarnResult>();

    public virtual QuarnResult GetAllAchievementsName(List<string>? names) => Call<QuarnResult>(Fill(names));

    public virtual QuarnResult GetAchievementInfo(string? name, QuarnPlayerAchievementInfo? achievement_info) =>
        Call<QuarnResult>(name, Fill(achievement_info), overload: 1);
}
