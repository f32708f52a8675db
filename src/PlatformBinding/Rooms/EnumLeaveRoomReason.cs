namespace PlatformBinding.Rooms;

/// <summary>Why the player left a room.</summary>
public enum EnumLeaveRoomReason
{
    kLeaveRoomReasonActive = 1,
    kLeaveRoomReasonTimeout = 2,
    kLeaveRoomReasonKick = 3,
}
