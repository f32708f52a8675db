namespace PlatformBinding.Rooms;

/// <summary>The outcome of setting a room's metadata.</summary>
public class SetRoomMetadataResult : EventBase
{
    public ulong room_id;
}
