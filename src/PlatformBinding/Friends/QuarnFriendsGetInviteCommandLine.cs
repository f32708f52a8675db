namespace PlatformBinding.Friends;

/// <summary>The command line that joins a friend.</summary>
public class QuarnFriendsGetInviteCommandLine : EventBase
{
    public QuarnID friend_id = new();
    public string? invite_command_line;
}
