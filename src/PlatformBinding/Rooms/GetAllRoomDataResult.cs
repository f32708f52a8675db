namespace PlatformBinding.Rooms;

/// <summary>Everything about one room.</summary>
public class GetAllRoomDataResult : EventBase
{
    public RoomInfo room_info = new();
}
