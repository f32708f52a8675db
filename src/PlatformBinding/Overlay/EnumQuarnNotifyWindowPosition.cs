namespace PlatformBinding.Overlay;

/// <summary>The corner a notification appears in.</summary>
public enum EnumQuarnNotifyWindowPosition
{
    kQuarnNotifyWindowPositionTopLeft = 1,
    kQuarnNotifyWindowPositionTopRight = 2,
    kQuarnNotifyWindowPositionBottomLeft = 3,
    kQuarnNotifyWindowPositionBottomRight = 4,
}
