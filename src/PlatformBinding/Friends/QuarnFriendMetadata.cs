namespace PlatformBinding.Friends;

/// <summary>The metadata of one friend.</summary>
public class QuarnFriendMetadata
{
    public QuarnID friend_quarn_id = new();
    public List<QuarnKeyValue> metadatas = [];
}
