namespace PlatformBinding.Rooms;

/// <summary>Metadata in a room has changed.</summary>
public class NotifyMetadataChange : EventBase
{
    public QuarnID changer_id = new();
    public ulong room_id;
}
