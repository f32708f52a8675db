namespace PlatformBinding.Players;

/// <summary>The page to sign the player in to.</summary>
public class QuarnGetAuthenticateURLOptions
{
    public string? url;
    public string? oauth2_state;
    public ulong client_id;
}
