namespace PlatformBinding.UserSpace;

/// <summary>The kind of a work.</summary>
public enum EnumQuarnSpaceWorkType
{
    kQuarnSpaceWorkTypeMod = 0,
    kQuarnSpaceWorkTypeScreenShot = 1,
    kQuarnSpaceWorkTypeModGroup = 2,
    kQuarnSpaceWorkTypeRemoteStorage = 3,
    kQuarnSpaceWorkTypeGameInternal = 5,
}
