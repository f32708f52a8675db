/*
 * Names the numbers used for haptics and network data; support statuses, players and protocols are
 * cast to or from int, so their values matter.
 */
namespace Game.Services.Performance;

public enum HapticSupportStatus
{
    InBlackList = -1,
    NotSupport = 0,
    Support = 1,
}

public enum HapticPlayerType
{
    StandardHapticPlayer = 1,
    /// <summary>
    /// Equal to StandardHapticPlayer, so no comparison or switch can tell the two apart.
    /// </summary>
    IOSPatternPlayer = 1,
    EnhancedHapticPlayer = 2,
    AndroidPatternPlayer = 3,
}

public enum NetProtocolType
{
    TCP = 0,
    UDP = 1,
}

public enum LocalIPType
{
    CELLULAR_IPV4 = 0,
    CELLULAR_IPV6 = 1,
    WIFI_IPV4 = 2,
    WIFI_IPV6 = 3,
}
