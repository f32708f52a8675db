namespace PlatformBinding.Browsers;

/// <summary>The library's <see cref="IQuarnBrowser"/>.</summary>
public class IQuarnBrowserImpl : QuarnComponentWrapper<IQuarnBrowser>, IQuarnBrowser
{
    internal IQuarnBrowserImpl(nint pointer) : base(pointer)
    {
    }

    public virtual bool GetCurrentUrl(out string url) => Call<bool>(Out(out url));

    public virtual bool ReloadWithUrl(string? new_url) => Call<bool>(new_url, overload: 0);

    public virtual bool ReloadWithUrl() => Call<bool>(overload: 1);

    public virtual void StopLoad() => Call();

    public virtual bool AddJavascriptEventListener(string? event_name) => Call<bool>(event_name);

    public virtual bool RemoveAllJavascriptEventListener() => Call<bool>();

    public virtual void AllowNavigateNewPage(bool allow) => Call(allow);

    public virtual void Close() => Call();
}
