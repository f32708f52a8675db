namespace PlatformBinding.Browsers;

/// <summary>The frame and place of a browser window.</summary>
public class CreateBrowserOptions
{
    public bool allow_alternate_external_browser;
    public bool has_minimum_button;
    public bool has_border;
    public bool is_movable;
    public bool has_maximum_button;
    public int margin_left;
    public int margin_top;
}
