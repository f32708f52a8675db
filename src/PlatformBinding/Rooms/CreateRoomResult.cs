namespace PlatformBinding.Rooms;

/// <summary>The outcome of creating a room.</summary>
public class CreateRoomResult : EventBase
{
    public ulong room_id;
}
