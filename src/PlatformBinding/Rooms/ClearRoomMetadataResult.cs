namespace PlatformBinding.Rooms;

/// <summary>The outcome of clearing a room's metadata.</summary>
public class ClearRoomMetadataResult : EventBase
{
    public ulong room_id;
}
