namespace PlatformBinding.Browsers;

/// <summary>A page's script raised an event.</summary>
public class JavascriptEventResult : EventBase
{
    public string? event_name;
    public string? event_value;
}
