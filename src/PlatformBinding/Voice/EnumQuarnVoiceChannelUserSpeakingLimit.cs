namespace PlatformBinding.Voice;

/// <summary>A restriction on a user's speaking.</summary>
public enum EnumQuarnVoiceChannelUserSpeakingLimit
{
    kQuarnVoiceChannelUserSpeakingStateNoLimit = 0,
    kQuarnVoiceChannelUserSpeakingStateCannotSpeakToMe = 1,
}
