namespace PlatformBinding.Friends;

/// <summary>Whom to ask for friendship.</summary>
public class QuarnFriendsAddFriendRequest
{
    public QuarnID target_quarn_id = new();
}
