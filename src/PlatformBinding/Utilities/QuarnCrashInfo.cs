namespace PlatformBinding.Utilities;

/// <summary>What is known of a crash.</summary>
public class QuarnCrashInfo
{
    public QuarnUtilsCrashType exception_type;
}
