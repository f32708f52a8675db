/*
 * Splits users into two lists, as IQuarnVoiceChannel.GetSpeakingUsers does, and names the channel
 * they concern.
 */
namespace PlatformBinding.Voice;

/// <summary>Who is speaking has changed.</summary>
public class VoiceChannelSpeakingUsersChangedEvent : EventBase
{
    public List<QuarnID> speaking_users = [];
    public QuarnVoiceChannelID voice_channel_id = new();
    public List<QuarnID> not_speaking_users = [];
}
