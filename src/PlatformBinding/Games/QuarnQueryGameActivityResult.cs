/*
 * Brings the queried activities as an event, in a list that starts empty, not null.
 */
namespace PlatformBinding.Games;

/// <summary>The game's activities.</summary>
public class QuarnQueryGameActivityResult : EventBase
{
    public List<QuarnGameActivityInfo> game_activities = [];
}
