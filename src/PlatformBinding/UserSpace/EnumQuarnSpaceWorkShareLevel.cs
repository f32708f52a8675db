namespace PlatformBinding.UserSpace;

/// <summary>Who can see a work.</summary>
public enum EnumQuarnSpaceWorkShareLevel
{
    kQuarnSpaceWorkShareLevelPrivate = 0,
    kQuarnSpaceWorkShareLevelFriend = 1,
    kQuarnSpaceWorkShareLevelPublic = 2,
}
