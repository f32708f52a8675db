/*
 * Forwards tagging and publishing of one screenshot to the library through the inherited Call. The
 * tagging methods return a bare bool, while publishing returns a QuarnResult.
 */
namespace PlatformBinding.Screenshots;

/// <summary>The library's <see cref="IQuarnScreenshot"/>.</summary>
public class IQuarnScreenshotImpl : QuarnComponentWrapper<IQuarnScreenshot>, IQuarnScreenshot
{
    internal IQuarnScreenshotImpl(nint pointer) : base(pointer)
    {
    }

    public virtual bool SetLocation(string? location) => Call<bool>(location);

    /// <summary>
    /// The list goes through Send, unlike the plain string in SetLocation.
    /// </summary>
    public virtual bool SetUsers(List<QuarnID>? users) => Call<bool>(Send(users));

    public virtual bool AssociatePublishedFiles(List<SpaceWorkID>? work_files) => Call<bool>(Send(work_files));

    public virtual QuarnResult AsyncPublishScreenshot(string? work_name, string? user_data) => Call<QuarnResult>(work_name, user_data);
}
