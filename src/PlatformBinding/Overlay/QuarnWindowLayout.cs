namespace PlatformBinding.Overlay;

/// <summary>The corner and margins of a notification.</summary>
public class QuarnWindowLayout
{
    public uint x_margin;
    public uint y_margin;
    public EnumQuarnNotifyWindowPosition position_type;
}
