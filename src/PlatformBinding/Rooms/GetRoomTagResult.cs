namespace PlatformBinding.Rooms;

/// <summary>A room's tag.</summary>
public class GetRoomTagResult : EventBase
{
    public string? room_tag;
}
