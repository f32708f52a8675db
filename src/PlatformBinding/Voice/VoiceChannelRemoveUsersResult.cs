namespace PlatformBinding.Voice;

/// <summary>Which users were removed from a channel, and which were not.</summary>
public class VoiceChannelRemoveUsersResult : EventBase
{
    public List<QuarnID> success_ids = [];
    public QuarnVoiceChannelID voice_channel_id = new();
    public List<QuarnID> failed_ids = [];
}
