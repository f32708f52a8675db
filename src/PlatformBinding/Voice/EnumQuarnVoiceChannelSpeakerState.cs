/*
 * IQuarnVoiceHelper.GetSpeakerState answers with one of these; zero is unknown, which is distinct
 * from muted.
 */
namespace PlatformBinding.Voice;

/// <summary>Whether the speaker is muted.</summary>
public enum EnumQuarnVoiceChannelSpeakerState
{
    kQuarnVoiceChannelSpeakerStateUnknown = 0,
    kQuarnVoiceChannelSpeakerStateMuted = 1,
    kQuarnVoiceChannelSpeakerStateSpeakable = 2,
}
