namespace PlatformBinding.Games;

/// <summary>Something the player did in an activity.</summary>
public class QuarnGameActivityPlayerEvent : EventBase
{
    public string? event_name;
    public ulong from_activity_id;
    public string? event_value;
}
