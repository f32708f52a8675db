namespace PlatformBinding.Rooms;

/// <summary>The outcome of handing a room over.</summary>
public class SetNewRoomOwnerResult : EventBase;
