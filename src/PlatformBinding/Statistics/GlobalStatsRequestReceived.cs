namespace PlatformBinding.Statistics;

/// <summary>The game's statistics can now be read.</summary>
public class GlobalStatsRequestReceived : EventBase;
