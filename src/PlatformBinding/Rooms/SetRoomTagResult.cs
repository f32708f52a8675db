namespace PlatformBinding.Rooms;

/// <summary>The outcome of setting a room's tag.</summary>
public class SetRoomTagResult : EventBase;
