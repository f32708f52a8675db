namespace PlatformBinding.Overlay;

/// <summary>Tells ordinary windows from notifications.</summary>
public enum QuarnWindowClass
{
    kQuarnWindowClassUnknown = 0,
    kQuarnWindowClassNormal = 1,
    kQuarnWindowClassNotify = 2,
}
