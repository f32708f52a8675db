namespace PlatformBinding.Friends;

/// <summary>One entry of the friends list.</summary>
public class QuarnFriendInfo
{
    public QuarnID friend_quarn_id = new();
    public EnumQuarnFriendType friend_type;
    public QuarnFriendOnLineState online_state = new();
}
