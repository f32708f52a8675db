namespace PlatformBinding.Events;

/// <summary>What every event carries. An event is a copy, so a listener may keep it.</summary>
public class EventBase
{
    public QuarnResult result;
    public QuarnGameID game_id = new();

    /// <summary>The text that was given to the asynchronous operation this event answers.</summary>
    public string? user_data;

    public QuarnID quarn_id = new();
}
