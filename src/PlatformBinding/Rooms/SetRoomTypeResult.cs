namespace PlatformBinding.Rooms;

/// <summary>The outcome of changing a room's type.</summary>
public class SetRoomTypeResult : EventBase
{
    public EnumRoomType room_type;
}
