namespace PlatformBinding.Voice;

/// <summary>The encoding of captured voice.</summary>
public enum EnumQuarnVoiceCaptureFormat
{
    kQuarnVoiceCaptureFormatPCM = 0,
    kQuarnVoiceCaptureFormatOPUS = 1,
}
