namespace PlatformBinding.Friends;

/// <summary>The time of play with each friend.</summary>
public class QuarnFriendsQueryPlayedWithFriendsTimeResult : EventBase
{
    public List<QuarnPlayedWithFriendsTimeItem> played_with_friends_time_list = [];
}
