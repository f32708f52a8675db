namespace PlatformBinding.Browsers;

/// <summary>A page's title has changed.</summary>
public class BrowserRenderTitleChanged : EventBase
{
    public string? new_title;
}
