namespace PlatformBinding.Screenshots;

/// <summary>The work that a published screenshot became.</summary>
public class PublishScreenshotResult : EventBase
{
    public SpaceWorkID work_id = new();
}
