namespace PlatformBinding.Users;

/// <summary>An invitation's command line and sender.</summary>
public class QuarnUsersGetInviteDetailResult : EventBase
{
    public string? command_line;
    public EnumQuarnUsersInviteType invite_type;
    public QuarnID inviter_id = new();
}
