namespace PlatformBinding.Utilities;

/// <summary>Whether the game or its dedicated server is launched.</summary>
public enum EnumQuarnLaunchAppType
{
    kQuarnLaunchAppTypeGameClient = 1,
    kQuarnLaunchAppTypeDedicatedServer = 2,
}
