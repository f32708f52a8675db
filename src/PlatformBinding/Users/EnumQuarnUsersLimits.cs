namespace PlatformBinding.Users;

/// <summary>Something a user is not allowed to do.</summary>
public enum EnumQuarnUsersLimits
{
    kQuarnUsersLimitsNone = 0,
    kQuarnUsersLimitsNoChats = 1,
    kQuarnUsersLimitsNoTrading = 2,
    kQuarnUsersLimitsNoRoomChat = 3,
    kQuarnUsersLimitsNoVoiceSpeaking = 4,
    kQuarnUsersLimitsNoGameInvited = 5,
    kQuarnUsersLimitsNoGameInvitee = 6,
}
