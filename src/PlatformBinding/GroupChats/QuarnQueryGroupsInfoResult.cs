namespace PlatformBinding.GroupChats;

/// <summary>The player's chat groups.</summary>
public class QuarnQueryGroupsInfoResult : EventBase
{
    public List<string> group_ids = [];
}
