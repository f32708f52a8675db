/*
 * Forwards the members of IQuarnVoiceHelper to the library through the inherited Call, with no
 * fields of its own. A wrapper around an argument tells how it travels: Send for an object the
 * library reads, Fill for one it writes into, Sized for a buffer with its length, Out for an out
 * parameter and Callback for a delegate. Methods that share a name also pass an overload number.
 */
namespace PlatformBinding.Voice;

/// <summary>The library's <see cref="IQuarnVoiceHelper"/>.</summary>
public class IQuarnVoiceHelperImpl : QuarnWrapper<IQuarnVoiceHelper>, IQuarnVoiceHelper
{
    internal IQuarnVoiceHelperImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// The out parameter travels as the last argument, beside the channel that is the return value
    /// of the same call.
    /// </summary>
    public virtual IQuarnVoiceChannel? AsyncCreateVoiceChannel(
        CreateVoiceChannelOption? options, string? channel_name, string? user_data, out QuarnResult result) =>
        Call<IQuarnVoiceChannel?>(Send(options), channel_name, user_data, Out(out result));

    public virtual IQuarnVoiceChannel? OpenVoiceChannel(
        QuarnVoiceChannelID? voice_channel_id, string? channel_name, out QuarnResult result) =>
        Call<IQuarnVoiceChannel?>(Send(voice_channel_id), channel_name, Out(out result));

    public virtual EnumQuarnVoiceChannelSpeakerState GetSpeakerState() => Call<EnumQuarnVoiceChannelSpeakerState>();

    public virtual QuarnResult MuteSpeaker() => Call<QuarnResult>();

    public virtual QuarnResult ResumeSpeaker() => Call<QuarnResult>();

    /// <summary>
    /// Numbered 0, as the first of two methods of this name in the interface; the one without a
    /// callback is 1.
    /// </summary>
    public virtual QuarnResult SetupVoiceCapture(QuarnVoiceCaptureOption? options, QuarnCaptureVoiceCallback? callback) =>
        Call<QuarnResult>(Send(options), Callback(callback), overload: 0);

    public virtual QuarnResult SetupVoiceCapture(QuarnVoiceCaptureOption? options) => Call<QuarnResult>(Send(options), overload: 1);

    /// <summary>
    /// Three methods share this name, numbered in the order of the interface: duration and repeat
    /// 0, duration alone 1, no arguments 2. Keep the numbers in step with the signatures.
    /// </summary>
    public virtual QuarnResult StartVoiceCapturing(uint duration_milliseconds, bool repeat) =>
        Call<QuarnResult>(duration_milliseconds, repeat, overload: 0);

    public virtual QuarnResult StartVoiceCapturing(uint duration_milliseconds) => Call<QuarnResult>(duration_milliseconds, overload: 1);

    public virtual QuarnResult StartVoiceCapturing() => Call<QuarnResult>(overload: 2);

    public virtual QuarnResult StopVoiceCapturing() => Call<QuarnResult>();

    public virtual QuarnResult GetCapturedVoiceData(byte[]? buffer, uint buffer_length, out uint encoded_bytes_written) =>
        Call<QuarnResult>(Sized(buffer, buffer_length), Out(out encoded_bytes_written));

    /// <summary>
    /// Five parameters become three arguments, as Sized joins a buffer to its own length. The
    /// encoded buffer is the input, the PCM buffer the output.
    /// </summary>
    public virtual QuarnResult DecodeVoice(
        byte[]? encoded_buffer, uint encoded_length, byte[]? pcm_buffer, uint pcm_buffer_length, out uint pcm_buffer_written) =>
        Call<QuarnResult>(Sized(encoded_buffer, encoded_length), Sized(pcm_buffer, pcm_buffer_length), Out(out pcm_buffer_written));

    /// <summary>
    /// The caller makes the object, and the answer arrives in its fields.
    /// </summary>
    public virtual QuarnResult GetVoiceCaptureSpecification(QuarnVoiceCaptureSpecification? spec) => Call<QuarnResult>(Fill(spec));

    public virtual QuarnResult EnableInGameVoiceSpeaking(bool can_speaking) => Call<QuarnResult>(can_speaking);

    public virtual QuarnResult SetPlayerNicknameInVoiceChannel(string? nickname) => Call<QuarnResult>(nickname);

    public virtual QuarnResult SetPushToTalkKeyInVoiceChannel(uint push_to_talk_hot_key) => Call<QuarnResult>(push_to_talk_hot_key);

    public virtual uint GetPushToTalkKeyInVoiceChannel() => Call<uint>();

    public virtual QuarnResult ShowOverlayUI(bool show) => Call<QuarnResult>(show);

    public virtual QuarnResult SetMicroVolume(uint volume) => Call<QuarnResult>(volume);

    public virtual QuarnResult SetSpeakerVolume(uint volume) => Call<QuarnResult>(volume);
}
