namespace PlatformBinding.Games;

/// <summary>There are new activities.</summary>
public class QuarnNotifyNewGameActivities : EventBase
{
    public List<QuarnGameActivityInfo> game_activities = [];
}
