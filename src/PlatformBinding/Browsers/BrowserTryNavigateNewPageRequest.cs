namespace PlatformBinding.Browsers;

/// <summary>A page wants to go to another address.</summary>
public class BrowserTryNavigateNewPageRequest : EventBase
{
    public string? url;
    public string? target_type;
    public bool is_redirect_request;
}
