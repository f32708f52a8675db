namespace PlatformBinding.Users;

/// <summary>The answer given to an invitation, with the invitation's options.</summary>
public class QuarnUsersRespondInvitation : EventBase
{
    public QuarnInviteOptions original_invite_option = new();
    public EnumQuarnUsersInviteResponseType response;
    public QuarnID inviter_id = new();
}
