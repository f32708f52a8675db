/*
 * Reports a kick, with ids for the kicker, the kicked member and the room.
 */
namespace PlatformBinding.Rooms;

/// <summary>A member was kicked.</summary>
public class NotifyRoomMemberKicked : EventBase
{
    public QuarnID id_for_making_kick = new();
    public uint due_to_kicker_lost_connect;
    public ulong room_id;
    public QuarnID kicked_id = new();
}
