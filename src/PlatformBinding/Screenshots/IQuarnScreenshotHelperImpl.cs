/*
 * Forwards screenshot creation, capture and hotkey control to the library through the inherited
 * Call. The two Create methods may return null.
 */
namespace PlatformBinding.Screenshots;

/// <summary>The library's <see cref="IQuarnScreenshotHelper"/>.</summary>
public class IQuarnScreenshotHelperImpl : QuarnWrapper<IQuarnScreenshotHelper>, IQuarnScreenshotHelper
{
    internal IQuarnScreenshotHelperImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// Sized joins the pixel array and len into one argument, so Call gets three arguments for four
    /// parameters.
    /// </summary>
    public virtual IQuarnScreenshot? CreateScreenshotWithRawData(byte[]? rgb_data, uint len, uint width, uint height) =>
        Call<IQuarnScreenshot?>(Sized(rgb_data, len), width, height);

    public virtual IQuarnScreenshot? CreateScreenshotWithLocalImage(string? image_file, string? thumbnail_file) =>
        Call<IQuarnScreenshot?>(image_file, thumbnail_file);

    public virtual void AsyncTakeScreenshot(string? user_data) => Call(user_data);

    public virtual void HookScreenshotHotKey(bool hook) => Call(hook);

    public virtual bool IsScreenshotHotKeyHooked() => Call<bool>();
}
