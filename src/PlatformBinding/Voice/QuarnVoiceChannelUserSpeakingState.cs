namespace PlatformBinding.Voice;

/// <summary>Whether one user may speak to the player.</summary>
public class QuarnVoiceChannelUserSpeakingState
{
    public EnumQuarnVoiceChannelUserSpeakingLimit speaking_limit;
    public QuarnID user_id = new();
}
