/*
 * Describes one entry of GetRoomMembersResult, with the member's own metadata pairs.
 */
namespace PlatformBinding.Rooms;

/// <summary>One member of a room.</summary>
public class RoomMemberInfo
{
    public string? member_name;
    public uint member_index;
    public ulong room_id;
    public List<QuarnKeyValue> member_kvs = [];
    public QuarnID member_id = new();
}
