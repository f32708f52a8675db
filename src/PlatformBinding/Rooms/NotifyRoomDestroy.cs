namespace PlatformBinding.Rooms;

/// <summary>A room is gone.</summary>
public class NotifyRoomDestroy : EventBase
{
    public ulong room_id;
}
