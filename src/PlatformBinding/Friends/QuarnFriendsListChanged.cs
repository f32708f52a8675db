namespace PlatformBinding.Friends;

/// <summary>The friends list has changed.</summary>
public class QuarnFriendsListChanged : EventBase;
