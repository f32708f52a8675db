namespace PlatformBinding.Users;

/// <summary>An invitee's answer to an invitation.</summary>
public class QuarnUsersInviteJoinGameResult : EventBase
{
    public EnumQuarnUsersInviteResponseType response_value;
    public QuarnID invitee_id = new();
    public EnumQuarnUsersInviteType invite_type;
}
