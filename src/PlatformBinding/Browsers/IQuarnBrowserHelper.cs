namespace PlatformBinding.Browsers;

/// <summary>Opens web pages, in a window of the platform or drawn by the game.</summary>
public interface IQuarnBrowserHelper
{
    IQuarnBrowser? AsyncCreateBrowser(
        string? url, uint window_width, uint window_height, string? user_data, CreateBrowserOptions? options, out QuarnResult result);

    IQuarnBrowser? AsyncCreateBrowser(string? url, uint window_width, uint window_height, string? user_data, CreateBrowserOptions? options);

    IQuarnBrowser? AsyncCreateBrowser(string? url, uint window_width, uint window_height, string? user_data);

    IQuarnBrowserRender? CreateCustomerDrawBrowser(
        string? url, string? user_data, CreateCustomerDrawBrowserOptions? options, out QuarnResult result);

    IQuarnBrowserRender? CreateCustomerDrawBrowser(string? url, string? user_data, CreateCustomerDrawBrowserOptions? options);

    IQuarnBrowserRender? CreateCustomerDrawBrowser(string? url, string? user_data);

    QuarnResult NavigateWebPage(string? url, bool display_in_new_tab);
}
