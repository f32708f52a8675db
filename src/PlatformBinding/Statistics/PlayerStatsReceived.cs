namespace PlatformBinding.Statistics;

/// <summary>A player's statistics can now be read.</summary>
public class PlayerStatsReceived : EventBase;
