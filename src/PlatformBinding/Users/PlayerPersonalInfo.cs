namespace PlatformBinding.Users;

/// <summary>What the platform tells about a user.</summary>
public class PlayerPersonalInfo
{
    public QuarnResult error_code;
    public string? avatar_url;
    public uint quarn_level;
    public QuarnID quarn_id = new();
    public string? quarn_name;
    public string? email_address;
}
