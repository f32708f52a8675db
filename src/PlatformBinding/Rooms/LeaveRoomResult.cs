namespace PlatformBinding.Rooms;

/// <summary>The player has left a room.</summary>
public class LeaveRoomResult : EventBase
{
    public EnumLeaveRoomReason reason;
    public ulong room_id;
}
