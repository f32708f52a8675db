namespace PlatformBinding.UserSpace;

/// <summary>A number that the platform keeps for each work.</summary>
public enum EnumQuarnSpaceWorkStatistic
{
    kQuarnSpaceWorkStatisticSubscriptionCount = 1,
    kQuarnSpaceWorkStatisticFavoriteCount = 2,
    kQuarnSpaceWorkStatisticDownloadCount = 3,
    kQuarnSpaceWorkStatisticScore = 4,
}
