namespace PlatformBinding.Achievements;

/// <summary>The library's <see cref="IQuarnGlobalAchievement"/>.</summary>
public class IQuarnGlobalAchievementImpl : QuarnComponentWrapper<IQuarnGlobalAchievement>, IQuarnGlobalAchievement
{
    internal IQuarnGlobalAchievementImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncRequestAchievement(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetGlobalAchievedPercent(string? name, out double percent) => Call<QuarnResult>(name, Out(out percent));

    public virtual QuarnResult GetGlobalAchievedPercentDescending(int index, out string name, out double percent) =>
        Call<QuarnResult>(index, Out(out name), Out(out percent));
}
