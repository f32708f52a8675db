namespace PlatformBinding.Users;

/// <summary>Tells the inviter about an invitee.</summary>
public class QuarnUsersNotifyInviter : EventBase
{
    public QuarnID invitee_id = new();
}
