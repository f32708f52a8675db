namespace PlatformBinding.Screenshots;

/// <summary>Makes screenshots from pixels, from files or by the platform's own means.</summary>
public interface IQuarnScreenshotHelper
{
    IQuarnScreenshot? CreateScreenshotWithRawData(byte[]? rgb_data, uint len, uint width, uint height);

    IQuarnScreenshot? CreateScreenshotWithLocalImage(string? image_file, string? thumbnail_file);

    void AsyncTakeScreenshot(string? user_data);

    void HookScreenshotHotKey(bool hook);

    bool IsScreenshotHotKeyHooked();
}
