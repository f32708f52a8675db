namespace PlatformBinding.Accounts;

/// <summary>An account of another service, with its token.</summary>
public class QuarnThirdPartyAccountInfo
{
    public bool real_name_auth;
    public string? open_id;
    public string? user_name;
    public string? token;
    public string? platformTag;
    public uint token_expire_time;
    public uint error_code;
    public string? error_msg;
    public string? channel;
}
