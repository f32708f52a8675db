namespace PlatformBinding.Users;

/// <summary>The platform asks the game to join another user.</summary>
public class QuarnPlatformNotifyEventJoinGameByUser : EventBase
{
    public QuarnID quarn_id_to_join = new();
    public string? commandline_info;
}
