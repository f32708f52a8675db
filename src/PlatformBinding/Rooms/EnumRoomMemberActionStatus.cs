namespace PlatformBinding.Rooms;

/// <summary>How a member came or went.</summary>
public enum EnumRoomMemberActionStatus
{
    kMemberEnteredRoom = 1,
    kMemberLeftRoom = 2,
    kMemberDisconnectServer = 4,
}
