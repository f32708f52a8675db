namespace PlatformBinding.Zones;

/// <summary>The outcome of selecting another zone.</summary>
public class QuarnSwitchPlayerSelectedZoneResult : EventBase;
