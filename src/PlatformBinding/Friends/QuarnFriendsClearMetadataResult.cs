namespace PlatformBinding.Friends;

/// <summary>The outcome of clearing the player's metadata.</summary>
public class QuarnFriendsClearMetadataResult : EventBase;
