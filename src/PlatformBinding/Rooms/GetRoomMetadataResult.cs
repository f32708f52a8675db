/*
 * Carries metadata pairs with the id of their room.
 */
namespace PlatformBinding.Rooms;

/// <summary>A room's metadata.</summary>
public class GetRoomMetadataResult : EventBase
{
    public List<QuarnKeyValue> key_value = [];
    public ulong room_id;
}
