namespace PlatformBinding.Rooms;

/// <summary>The members of a room.</summary>
public class GetRoomMembersResult : EventBase
{
    public List<RoomMemberInfo> member_infos = [];
    public ulong room_id;
    public uint member_num;
}
