namespace PlatformBinding.Browsers;

/// <summary>A web page in a window that the platform draws.</summary>
public interface IQuarnBrowser : IQuarnComponent
{
    bool GetCurrentUrl(out string url);

    bool ReloadWithUrl(string? new_url);

    bool ReloadWithUrl();

    void StopLoad();

    bool AddJavascriptEventListener(string? event_name);

    bool RemoveAllJavascriptEventListener();

    void AllowNavigateNewPage(bool allow);

    void Close();
}
