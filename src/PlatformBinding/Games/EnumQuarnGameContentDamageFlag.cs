namespace PlatformBinding.Games;

/// <summary>What is wrong with the game's files.</summary>
public enum EnumQuarnGameContentDamageFlag
{
    kQuarnGameContentMissing = 1,
    kQuarnGameContentWrong = 2,
}
