namespace PlatformBinding.Overlay;

/// <summary>A notification to show.</summary>
public class ShowNotifyWindow : EventBase
{
    public EnumQuarnNotifyWindowType window_type;
    public string? json_content;
}
