namespace Ostra;

/// <summary>The web view.</summary>
public interface IWebViewService
{
    event OnResultHandler<OstraWebViewRet>? WebViewRetEvents;

    void OpenUrl(string url, int screenOrientation, bool fullScreenEnable, bool encryptEnable, bool systemBrowserEnable, string extraJson);
    string? GetEncodeUrl(string url);
    void CallJS(string jsonJsParam);
    void OpenQuaddleCenter(
        string gameName, string actChannelId, string zoneId, string platformId, string partitionId, string roleId, int screenType,
        string extraJson);
    void OpenGameDataAuthCenter(string url, int screenType, bool isFullScreen, string extraJson);
    void Close();
    void OpenDeleteAccountUrl(string url, int screenType, bool isFullScreen, string extraJson);
}
