namespace PlatformBinding.Users;

/// <summary>The outcome of withdrawing an invitation.</summary>
public class QuarnUsersCancelInviteResult : EventBase
{
    public EnumQuarnUsersInviteType invite_type;
}
