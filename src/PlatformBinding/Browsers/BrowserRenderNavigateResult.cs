namespace PlatformBinding.Browsers;

/// <summary>The outcome of going to an address.</summary>
public class BrowserRenderNavigateResult : EventBase
{
    public string? url;
}
