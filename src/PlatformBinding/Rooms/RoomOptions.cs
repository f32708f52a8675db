namespace PlatformBinding.Rooms;

/// <summary>The settings of a new room.</summary>
public class RoomOptions
{
    public uint max_members;
    public string? password;
    public EnumRoomType type;
    public bool enable_team_voice;
    public string? room_tag;
}
