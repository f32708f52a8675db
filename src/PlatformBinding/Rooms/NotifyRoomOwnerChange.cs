namespace PlatformBinding.Rooms;

/// <summary>A room has a new owner.</summary>
public class NotifyRoomOwnerChange : EventBase
{
    public QuarnID old_owner_id = new();
    public EnumRoomOwnerChangeReason reason;
    public ulong room_id;
    public QuarnID new_owner_id = new();
}
