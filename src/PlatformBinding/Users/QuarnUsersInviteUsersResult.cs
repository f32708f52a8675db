namespace PlatformBinding.Users;

/// <summary>The outcome of sending invitations.</summary>
public class QuarnUsersInviteUsersResult : EventBase
{
    public EnumQuarnUsersInviteType invite_type;
}
