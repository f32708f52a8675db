namespace PlatformBinding.Statistics;

/// <summary>The outcome of storing a player's statistics.</summary>
public class PlayerStatsStored : EventBase;
