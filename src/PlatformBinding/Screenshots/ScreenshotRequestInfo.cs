namespace PlatformBinding.Screenshots;

/// <summary>The platform asks the game to take a screenshot.</summary>
public class ScreenshotRequestInfo : EventBase;
