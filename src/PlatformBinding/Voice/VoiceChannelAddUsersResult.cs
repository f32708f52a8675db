namespace PlatformBinding.Voice;

/// <summary>Which users were added to a channel, and which were not.</summary>
public class VoiceChannelAddUsersResult : EventBase
{
    public List<QuarnID> success_ids = [];
    public QuarnVoiceChannelID voice_channel_id = new();
    public List<QuarnID> failed_ids = [];
}
