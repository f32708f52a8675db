namespace PlatformBinding.Rooms;

/// <summary>Who can find and join a room.</summary>
public enum EnumRoomType
{
    kQuarnRoomTypePrivate = 0,
    kQuarnRoomTypeWithFriends = 1,
    kQuarnRoomTypePublic = 2,
    kQuarnRoomTypeHidden = 3,
}
