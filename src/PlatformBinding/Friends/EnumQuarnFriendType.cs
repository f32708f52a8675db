namespace PlatformBinding.Friends;

/// <summary>How a user is related to the player.</summary>
public enum EnumQuarnFriendType
{
    kQuarnFriendTypeUnknown = 0,
    kQuarnFriendTypeHestmarkFriend = 1,
    kQuarnFriendTypeStranger = 2,
}
