namespace PlatformBinding.Voice;

/// <summary>Mono or stereo capture.</summary>
public enum EnumQuarnVoiceCaptureChannel
{
    kQuarnVoiceCaptureChannelMono = 0,
    kQuarnVoiceCaptureChannelStereo = 1,
}
