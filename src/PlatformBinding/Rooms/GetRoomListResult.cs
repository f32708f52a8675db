namespace PlatformBinding.Rooms;

/// <summary>One page of the list of rooms.</summary>
public class GetRoomListResult : EventBase
{
    public List<RoomInfo> room_infos = [];
    public uint total_room_num;
    public uint begin_index;
    public uint end_index;
}
