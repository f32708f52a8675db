namespace PlatformBinding.Voice;

/// <summary>The format to capture voice in.</summary>
public class QuarnVoiceCaptureOption
{
    public EnumQuarnVoiceCaptureFormat voice_data_format;
}
