namespace PlatformBinding.Voice;

/// <summary>Captured voice is ready to be read.</summary>
public class VoiceDataCapturedEvent : EventBase
{
    public bool is_last_package;
}
