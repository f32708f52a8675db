/*
 * An ID of its own type, so a zone's cannot be passed instead.
 */
namespace PlatformBinding.Voice;

/// <summary>Names a voice channel.</summary>
public class QuarnVoiceChannelID : QuarnComparableID
{
    public QuarnVoiceChannelID()
    {
    }

    public QuarnVoiceChannelID(ulong id) : base(id)
    {
    }
}
