namespace PlatformBinding.Users;

/// <summary>How an invitation was answered.</summary>
public enum EnumQuarnUsersInviteResponseType
{
    kQuarnInviteResponseTypeUnknown = 0,
    kQuarnInviteResponseTypeAccepted = 1,
    kQuarnInviteResponseTypeRejected = 2,
    kQuarnInviteResponseTypeIgnore = 3,
    kQuarnInviteResponseTypeTimeout = 4,
}
