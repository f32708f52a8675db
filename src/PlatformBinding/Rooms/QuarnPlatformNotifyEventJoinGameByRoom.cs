namespace PlatformBinding.Rooms;

/// <summary>The platform asks the game to join a room.</summary>
public class QuarnPlatformNotifyEventJoinGameByRoom : EventBase
{
    public string? commandline_info;
    public ulong room_id;
}
