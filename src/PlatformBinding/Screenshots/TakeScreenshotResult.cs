namespace PlatformBinding.Screenshots;

/// <summary>The files of a screenshot that was taken.</summary>
public class TakeScreenshotResult : EventBase
{
    public uint thumbnail_file_size;
    public string? thumbnail_filepath;
    public uint image_file_size;
    public string? image_file_path;
}
