namespace PlatformBinding.Utilities;

/// <summary>Which client the game runs under.</summary>
public enum EnumQuarnPlatformType
{
    kQuarnPlatformPellow = 1,
    kQuarnPlatformTavvoGame = 2,
}
