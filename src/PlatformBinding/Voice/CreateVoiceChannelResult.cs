namespace PlatformBinding.Voice;

/// <summary>The outcome of creating a voice channel.</summary>
public class CreateVoiceChannelResult : EventBase
{
    public QuarnVoiceChannelID voice_channel_id = new();
}
