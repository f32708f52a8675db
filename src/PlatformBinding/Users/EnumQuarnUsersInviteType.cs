namespace PlatformBinding.Users;

/// <summary>What an invitation is for.</summary>
public enum EnumQuarnUsersInviteType
{
    kQuarnUsersInviteTypeGame = 1,
    kQuarnUsersInviteTypeRoom = 2,
}
