namespace PlatformBinding.Browsers;

/// <summary>Whether a page can go back and forward has changed.</summary>
public class BrowserRenderStateChanged : EventBase
{
    public bool can_go_back;
    public bool can_go_forward;
}
