namespace PlatformBinding.Rooms;

/// <summary>The outcome of changing a room's size.</summary>
public class SetRoomMaxMemberResult : EventBase;
