/*
 * Numbers the windows that can be shown or closed; the values have gaps, so each is written out.
 */
namespace PlatformBinding.Overlay;

/// <summary>An overlay window.</summary>
public enum EnumQuarnWindowType
{
    kQuarnWindowUnknown = 0,
    kQuarnWindowFriendList = 10,
    kQuarnWindowAchievement = 15,
    kQuarnWindowUserSpaceStore = 16,
    kQuarnWindowLeaderboard = 17,
    kQuarnWindowHomepage = 18,
    kQuarnWindowLiveCommenting = 19,
}
