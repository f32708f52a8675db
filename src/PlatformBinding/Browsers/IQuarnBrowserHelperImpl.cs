namespace PlatformBinding.Browsers;

/// <summary>The library's <see cref="IQuarnBrowserHelper"/>.</summary>
public class IQuarnBrowserHelperImpl : QuarnWrapper<IQuarnBrowserHelper>, IQuarnBrowserHelper
{
    internal IQuarnBrowserHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnBrowser? AsyncCreateBrowser(
        string? url, uint window_width, uint window_height, string? user_data, CreateBrowserOptions? options, out QuarnResult result) =>
        Call<IQuarnBrowser?>(url, window_width, window_height, user_data, Send(options), Out(out result), overload: 0);

    public virtual IQuarnBrowser? AsyncCreateBrowser(
        string? url, uint window_width, uint window_height, string? user_data, CreateBrowserOptions? options) =>
        Call<IQuarnBrowser?>(url, window_width, window_height, user_data, Send(options), overload: 1);

    public virtual IQuarnBrowser? AsyncCreateBrowser(string? url, uint window_width, uint window_height, string? user_data) =>
        Call<IQuarnBrowser?>(url, window_width, window_height, user_data, overload: 2);

    public virtual IQuarnBrowserRender? CreateCustomerDrawBrowser(
        string? url, string? user_data, CreateCustomerDrawBrowserOptions? options, out QuarnResult result) =>
        Call<IQuarnBrowserRender?>(url, user_data, Send(options), Out(out result), overload: 0);

    public virtual IQuarnBrowserRender? CreateCustomerDrawBrowser(
        string? url, string? user_data, CreateCustomerDrawBrowserOptions? options) =>
        Call<IQuarnBrowserRender?>(url, user_data, Send(options), overload: 1);

    public virtual IQuarnBrowserRender? CreateCustomerDrawBrowser(string? url, string? user_data) =>
        Call<IQuarnBrowserRender?>(url, user_data, overload: 2);

    public virtual QuarnResult NavigateWebPage(string? url, bool display_in_new_tab) => Call<QuarnResult>(url, display_in_new_tab);
}
