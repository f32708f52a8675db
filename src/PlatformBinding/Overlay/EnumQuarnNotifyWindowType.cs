/*
 * Names the notification kinds that SetNotifyWindowPosition and SetNotifyWindowEnable take, so
 * each kind is configured by itself.
 */
namespace PlatformBinding.Overlay;

/// <summary>A kind of notification.</summary>
public enum EnumQuarnNotifyWindowType
{
    kQuarnNotifyWindowUnknown = 0,
    kQuarnNotifyWindowOverlayPanel = 1,
    kQuarnNotifyWindowUnlockAchievement = 2,
    kQuarnNotifyWindowFriendInvite = 3,
    kQuarnNotifyWindowAddFriend = 4,
    kQuarnNotifyWindowAntiAddiction = 5,
}
