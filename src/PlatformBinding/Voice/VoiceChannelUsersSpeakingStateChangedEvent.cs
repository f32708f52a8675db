namespace PlatformBinding.Voice;

/// <summary>Who may speak in a channel has changed.</summary>
public class VoiceChannelUsersSpeakingStateChangedEvent : EventBase
{
    public QuarnVoiceChannelID voice_channel_id = new();
    public List<QuarnVoiceChannelUserSpeakingState> users_speaking_state = [];
}
