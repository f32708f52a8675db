namespace PlatformBinding.Players;

/// <summary>An address that signs the player in to a page.</summary>
public class GetAuthenticateURLResult : EventBase
{
    public uint ticket_expire_time;
    public string? authenticate_url;
    public string? source_url;
}
