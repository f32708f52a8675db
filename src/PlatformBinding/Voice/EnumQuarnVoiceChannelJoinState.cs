/*
 * A channel answers with one of these from IQuarnVoiceChannel.GetJoinState: creating, joining and
 * leaving have a value each for under way, done and failed, and a lost connection has its own.
 */
namespace PlatformBinding.Voice;

/// <summary>How far the player is into or out of a channel.</summary>
public enum EnumQuarnVoiceChannelJoinState
{
    kQuarnVoiceChannelJoinStateUnknown = 0,
    kQuarnVoiceChannelJoinStateCreating = 1,
    kQuarnVoiceChannelJoinStateCreated = 2,
    kQuarnVoiceChannelJoinStateCreateFailed = 3,
    kQuarnVoiceChannelJoinStateJoining = 4,
    kQuarnVoiceChannelJoinStateJoined = 5,
    kQuarnVoiceChannelJoinStateJoinFailed = 6,
    kQuarnVoiceChannelJoinStateLeaving = 7,
    kQuarnVoiceChannelJoinStateLeft = 8,
    kQuarnVoiceChannelJoinStateLeaveFailed = 9,
    kQuarnVoiceChannelJoinStateLostConnection = 10,
}
