namespace PlatformBinding.Rooms;

/// <summary>Why a room has a new owner.</summary>
public enum EnumRoomOwnerChangeReason
{
    kRoomOwnerActiveChange = 1,
    kRoomOwnerLeave = 2,
}
