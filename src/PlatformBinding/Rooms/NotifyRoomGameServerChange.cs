namespace PlatformBinding.Rooms;

/// <summary>A room was linked to another game server.</summary>
public class NotifyRoomGameServerChange : EventBase
{
    public QuarnID game_server_quarn_id = new();
    public ulong room_id;
    public ulong game_server_channel_id;
}
