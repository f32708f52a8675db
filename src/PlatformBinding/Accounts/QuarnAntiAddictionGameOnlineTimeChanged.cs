namespace PlatformBinding.Accounts;

/// <summary>The player's time online has changed; in minutes.</summary>
public class QuarnAntiAddictionGameOnlineTimeChanged : EventBase
{
    public uint game_online_time_count_minutes;
}
