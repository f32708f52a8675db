namespace PlatformBinding.Accounts;

/// <summary>The player's time online; in seconds.</summary>
public class QuarnQueryGameOnlineTimeResult : EventBase
{
    public uint game_online_time_seconds;
}
