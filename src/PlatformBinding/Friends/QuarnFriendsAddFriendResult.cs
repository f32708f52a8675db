namespace PlatformBinding.Friends;

/// <summary>The outcome of a friend request.</summary>
public class QuarnFriendsAddFriendResult : EventBase
{
    public QuarnID target_quarn_id = new();
}
