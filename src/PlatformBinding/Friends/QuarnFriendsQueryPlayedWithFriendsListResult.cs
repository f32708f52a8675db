namespace PlatformBinding.Friends;

/// <summary>The friends the player has played with.</summary>
public class QuarnFriendsQueryPlayedWithFriendsListResult : EventBase
{
    public List<QuarnID> played_with_friends_list = [];
}
