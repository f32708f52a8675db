namespace PlatformBinding.Voice;

/// <summary>The samples that a capture gives.</summary>
public class QuarnVoiceCaptureSpecification
{
    public EnumQuarnVoiceCaptureChannel channels;
    public uint samples_per_second;
    public uint bits_per_sample;
    public EnumQuarnVoiceCaptureFormat capture_format;
}
