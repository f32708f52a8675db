namespace PlatformBinding.Utilities;

/// <summary>The word filter's verdict.</summary>
public enum EnumQuarnDirtyWordsType
{
    kQuarnDirtyWordsTypeNormalAllowWords = 0,
    kQuarnDirtyWordsTypeEvil = 1,
    kQuarnDirtyWordsTypeSensitive = 2,
}
