namespace PlatformBinding.Games;

/// <summary>An activity's window was shown or hidden.</summary>
public class QuarnOpenGameActivityWindowResult : EventBase
{
    public ulong activity_id;
    public bool is_show;
}
