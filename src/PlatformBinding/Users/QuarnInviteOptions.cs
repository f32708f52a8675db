namespace PlatformBinding.Users;

/// <summary>The kind, message and lifetime of an invitation.</summary>
public class QuarnInviteOptions
{
    public string? additional_message;
    public uint expire_time;
    public EnumQuarnUsersInviteType invite_type;
    public bool need_respond_in_game;
}
