/*
 * Carries metadata pairs with the ids of their room and member.
 */
namespace PlatformBinding.Rooms;

/// <summary>A member's metadata.</summary>
public class GetMemberMetadataResult : EventBase
{
    public List<QuarnKeyValue> key_value = [];
    public ulong room_id;
    public QuarnID member_id = new();
}
