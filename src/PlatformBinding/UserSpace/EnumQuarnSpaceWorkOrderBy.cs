namespace PlatformBinding.UserSpace;

/// <summary>The order of a list of works.</summary>
public enum EnumQuarnSpaceWorkOrderBy
{
    kQuarnSpaceWorkOrderByLastUpdateTime = 0,
    kQuarnSpaceWorkOrderByCreateTime = 1,
    kQuarnSpaceWorkOrderByDownloadCount = 2,
    kQuarnSpaceWorkOrderByScore = 3,
    kQuarnSpaceWorkOrderBySubscribedCount = 4,
    kQuarnSpaceWorkOrderByRate = 10,
    kQuarnSpaceWorkOrderByBestMatch = 11,
}
