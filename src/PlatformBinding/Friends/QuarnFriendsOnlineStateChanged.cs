namespace PlatformBinding.Friends;

/// <summary>A friend's presence has changed.</summary>
public class QuarnFriendsOnlineStateChanged : EventBase
{
    public QuarnFriendOnLineState friend_online_state = new();
}
