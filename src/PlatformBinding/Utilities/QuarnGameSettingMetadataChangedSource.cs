namespace PlatformBinding.Utilities;

/// <summary>Where a setting was changed.</summary>
public enum QuarnGameSettingMetadataChangedSource
{
    kQuarnGameSettingMetadataChangedUnknow = 0,
    kQuarnGameSettingMetadataChangedInGame = 1,
    kQuarnGameSettingMetadataChangedOutGame = 2,
}
