namespace PlatformBinding.Voice;

/// <summary>The push-to-talk key has changed.</summary>
public class VoiceChannelPushToTalkKeyChangedEvent : EventBase
{
    public uint push_to_talk_hot_key;
}
