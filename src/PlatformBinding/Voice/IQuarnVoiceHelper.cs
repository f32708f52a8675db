/*
 * Creates or opens voice channels, captures and decodes voice, and sets the volumes, the
 * push-to-talk key and the overlay. Captured voice can be taken through a callback given to
 * SetupVoiceCapture, or copied into the caller's own buffer by GetCapturedVoiceData. The format
 * chosen at setup is the one a callback is told with its data.
 */
namespace PlatformBinding.Voice;

/// <summary>Voice channels, voice capture and their settings.</summary>
public interface IQuarnVoiceHelper
{
    /// <summary>
    /// Two answers come back: the channel, which may be null, and the result, so check both before
    /// using the channel.
    /// </summary>
    IQuarnVoiceChannel? AsyncCreateVoiceChannel(
        CreateVoiceChannelOption? options, string? channel_name, string? user_data, out QuarnResult result);

    IQuarnVoiceChannel? OpenVoiceChannel(QuarnVoiceChannelID? voice_channel_id, string? channel_name, out QuarnResult result);

    EnumQuarnVoiceChannelSpeakerState GetSpeakerState();

    QuarnResult MuteSpeaker();

    QuarnResult ResumeSpeaker();

    QuarnResult SetupVoiceCapture(QuarnVoiceCaptureOption? options, QuarnCaptureVoiceCallback? callback);

    QuarnResult SetupVoiceCapture(QuarnVoiceCaptureOption? options);

    QuarnResult StartVoiceCapturing(uint duration_milliseconds, bool repeat);

    QuarnResult StartVoiceCapturing(uint duration_milliseconds);

    QuarnResult StartVoiceCapturing();

    QuarnResult StopVoiceCapturing();

    /// <summary>
    /// The buffer's length is its capacity; encoded_bytes_written tells how much of it holds voice.
    /// </summary>
    QuarnResult GetCapturedVoiceData(byte[]? buffer, uint buffer_length, out uint encoded_bytes_written);

    QuarnResult DecodeVoice(
        byte[]? encoded_buffer, uint encoded_length, byte[]? pcm_buffer, uint pcm_buffer_length, out uint pcm_buffer_written);

    /// <remarks>Fills <paramref name="spec"/>.</remarks>
    QuarnResult GetVoiceCaptureSpecification(QuarnVoiceCaptureSpecification? spec);

    QuarnResult EnableInGameVoiceSpeaking(bool can_speaking);

    QuarnResult SetPlayerNicknameInVoiceChannel(string? nickname);

    QuarnResult SetPushToTalkKeyInVoiceChannel(uint push_to_talk_hot_key);

    uint GetPushToTalkKeyInVoiceChannel();

    QuarnResult ShowOverlayUI(bool show);

    QuarnResult SetMicroVolume(uint volume);

    QuarnResult SetSpeakerVolume(uint volume);
}
