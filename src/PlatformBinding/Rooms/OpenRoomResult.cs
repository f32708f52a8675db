namespace PlatformBinding.Rooms;

/// <summary>The outcome of opening a room.</summary>
public class OpenRoomResult : EventBase
{
    public ulong room_id;
}
