namespace PlatformBinding.Utilities;

/// <summary>The kind of a crash.</summary>
public enum QuarnUtilsCrashType
{
    kQuarnUtilsCrashTypeUnknown = 0,
    kQuarnUtilsCrashTypeWindowsSEH = 1,
}
