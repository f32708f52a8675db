/*
 * Reports a member's coming or going, with two separate ids beside the room's.
 */
namespace PlatformBinding.Rooms;

/// <summary>A member came or went.</summary>
public class NotifyRoomMemberChange : EventBase
{
    public QuarnID changer_id = new();
    public QuarnID id_for_making_change = new();
    public EnumRoomMemberActionStatus state_change;
    public ulong room_id;
}
