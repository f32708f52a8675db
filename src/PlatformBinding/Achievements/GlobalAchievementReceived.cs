namespace PlatformBinding.Achievements;

/// <summary>The game's achievement figures can now be read.</summary>
public class GlobalAchievementReceived : EventBase
{
    public int count;
}
