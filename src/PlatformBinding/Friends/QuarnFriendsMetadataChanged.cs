namespace PlatformBinding.Friends;

/// <summary>Some friends' metadata has changed.</summary>
public class QuarnFriendsMetadataChanged : EventBase
{
    public List<QuarnFriendMetadata> friends_changed_metadata = [];
}
