namespace PlatformBinding.Leaderboards;

/// <summary>The entries that were asked for can now be read.</summary>
public class LeaderboardEntryReceived : EventBase
{
    public string? leaderboard_name;
}
