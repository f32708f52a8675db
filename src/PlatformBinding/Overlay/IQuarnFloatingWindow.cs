namespace PlatformBinding.Overlay;

/// <summary>The windows and notifications that the platform draws over the game.</summary>
public interface IQuarnFloatingWindow
{
    QuarnResult AsyncShowQuarnFloatingWindow(EnumQuarnWindowType window_type, string? user_data);

    QuarnResult AsyncCloseQuarnFloatingWindow(EnumQuarnWindowType window_type, string? user_data);

    QuarnResult SetNotifyWindowPosition(EnumQuarnNotifyWindowType window_type, QuarnWindowLayout? layout);

    bool IsFloatingWindowAvailable();

    QuarnResult SetNotifyWindowEnable(EnumQuarnNotifyWindowType window_type, bool enable);
}
