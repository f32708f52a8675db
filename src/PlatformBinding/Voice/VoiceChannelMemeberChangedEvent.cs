namespace PlatformBinding.Voice;

/// <summary>A channel's members have changed.</summary>
public class VoiceChannelMemeberChangedEvent : EventBase
{
    public QuarnVoiceChannelID voice_channel_id = new();
    public List<QuarnID> member_ids = [];
}
