namespace PlatformBinding.Overlay;

/// <summary>An overlay window was shown or hidden.</summary>
public class ShowFloatingWindowResult : EventBase
{
    public EnumQuarnWindowType window_type;
    public bool is_show;
}
