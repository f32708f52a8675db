namespace PlatformBinding.Voice;

/// <summary>The outcome of joining a voice channel.</summary>
public class JoinVoiceChannelResult : EventBase
{
    public QuarnVoiceChannelID already_joined_channel_id = new();
    public QuarnVoiceChannelID voice_channel_id = new();
}
