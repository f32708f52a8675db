namespace PlatformBinding.Voice;

/// <summary>The settings of a new voice channel.</summary>
public class CreateVoiceChannelOption
{
    public bool join_channel_after_created;
}
