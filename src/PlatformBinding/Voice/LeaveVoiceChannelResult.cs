namespace PlatformBinding.Voice;

/// <summary>The player has left a voice channel.</summary>
public class LeaveVoiceChannelResult : EventBase
{
    public QuarnVoiceChannelID voice_channel_id = new();
    public EnumQuarnVoiceLeaveChannelReason reason;
}
