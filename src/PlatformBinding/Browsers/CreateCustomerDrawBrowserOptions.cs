namespace PlatformBinding.Browsers;

/// <summary>The place and size of a page that the game draws.</summary>
public class CreateCustomerDrawBrowserOptions
{
    public int content_offset_x;
    public int content_offset_y;
    public uint content_window_height;
    public bool has_scroll;
    public uint content_window_width;
}
