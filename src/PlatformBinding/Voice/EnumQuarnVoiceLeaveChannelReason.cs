/*
 * LeaveVoiceChannelResult carries one of these as its reason, which reads as unknown until it is
 * set.
 */
namespace PlatformBinding.Voice;

/// <summary>Why the player left a channel.</summary>
public enum EnumQuarnVoiceLeaveChannelReason
{
    kQuarnVoiceLeaveChannelReasonUnknown = 0,
    kQuarnVoiceLeaveChannelReasonChannelClosed = 1,
    kQuarnVoiceLeaveChannelReasonKickedByPlayer = 2,
    kQuarnVoiceLeaveChannelReasonExitedBySelf = 3,
}
