namespace PlatformBinding.Core;

/// <summary>Limits of the platform. Callers keep to them; the binding does not check.</summary>
public enum EnumCommonLimit
{
    kQuarnCommonMaxRepeatedKeys = 50,
    kQuarnCommonUsersInviteMaxUsersOnce = 128,
    kQuarnCommonMaxKeyLength = 256,
    kQuarnCommonMaxValueLength = 1024,
    kQuarnCommonUtilsCheckDirtyWordsStringMaxLength = 16384,
}
