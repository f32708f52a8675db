namespace PlatformBinding.Friends;

/// <summary>A friend's metadata.</summary>
public class QuarnFriendsGetMetadataResult : EventBase
{
    public QuarnID friend_id = new();
    public List<QuarnKeyValueResult> friend_kvs = [];
}
