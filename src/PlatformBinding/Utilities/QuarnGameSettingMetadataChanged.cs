namespace PlatformBinding.Utilities;

/// <summary>Some of the game's settings have changed.</summary>
public class QuarnGameSettingMetadataChanged : EventBase
{
    public List<QuarnKeyValue> key_values = [];
    public QuarnGameSettingMetadataChangedSource source;
}
