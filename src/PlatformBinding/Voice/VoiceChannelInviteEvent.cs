namespace PlatformBinding.Voice;

/// <summary>The player is invited to a voice channel.</summary>
public class VoiceChannelInviteEvent : EventBase
{
    public string? channel_name;
    public QuarnVoiceChannelID voice_channel_id = new();
    public string? inviter_name;
}
