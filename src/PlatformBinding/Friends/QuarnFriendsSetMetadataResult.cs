namespace PlatformBinding.Friends;

/// <summary>The outcome of setting the player's metadata.</summary>
public class QuarnFriendsSetMetadataResult : EventBase;
