/*
 * Describes one room for GetRoomListResult, GetUserRoomListResult and GetAllRoomDataResult. The
 * ids and metadata list start as empty objects, while the name and tag start null.
 */
namespace PlatformBinding.Rooms;

/// <summary>One room as it is listed.</summary>
public class RoomInfo
{
    public bool has_password;
    public uint max_members;
    public string? room_name;
    public QuarnID game_server_quarn_id = new();
    public uint create_time;
    public uint current_members;
    public EnumRoomType type;
    public bool is_joinable;
    public ulong room_id;
    public List<QuarnKeyValue> room_kvs = [];
    public string? room_tag;
    public QuarnID owner_id = new();
}
