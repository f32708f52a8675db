namespace PlatformBinding.Utilities;

/// <summary>The state of the platform's client.</summary>
public enum QuarnSystemState
{
    kSystemStateUnknown = 0,
    kSystemStatePlatformOnline = 1,
    kSystemStatePlatformOffline = 2,
    kSystemStatePlatformExit = 3,
    kSystemStateGameExitByAntiAddiction = 40,
}
