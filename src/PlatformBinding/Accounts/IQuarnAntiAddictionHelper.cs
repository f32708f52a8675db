namespace PlatformBinding.Accounts;

/// <summary>The player's time online, for play-time rules.</summary>
public interface IQuarnAntiAddictionHelper
{
    QuarnResult AsyncQueryGameOnlineTime(string? user_data);
}
