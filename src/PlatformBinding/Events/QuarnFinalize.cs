namespace PlatformBinding.Events;

/// <summary>The library is shutting down.</summary>
public class QuarnFinalize : EventBase;
