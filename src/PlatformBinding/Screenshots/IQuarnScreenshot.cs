/*
 * Adds a location, users and published works to a screenshot and publishes it;
 * PublishScreenshotResult carries the new work's id.
 */
namespace PlatformBinding.Screenshots;

/// <summary>A screenshot to tag and publish.</summary>
public interface IQuarnScreenshot : IQuarnComponent
{
    bool SetLocation(string? location);

    bool SetUsers(List<QuarnID>? users);

    bool AssociatePublishedFiles(List<SpaceWorkID>? work_files);

    QuarnResult AsyncPublishScreenshot(string? work_name, string? user_data);
}
