namespace PlatformBinding.Rooms;

/// <summary>The user's own rooms.</summary>
public class GetUserRoomListResult : EventBase
{
    public List<RoomInfo> room_info = [];
}
