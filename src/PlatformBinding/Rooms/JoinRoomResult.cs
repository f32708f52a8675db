namespace PlatformBinding.Rooms;

/// <summary>The outcome of joining a room.</summary>
public class JoinRoomResult : EventBase
{
    public ulong room_id;
}
