/*
 * Opens and closes web pages through the static OrvexWebView, and relays its results as
 * WebViewRetEvents. Screen orientations come in as plain integers and go through ConvertToOrvex
 * before each opening call. Results are relayed from the first read of Instance onwards, since the
 * constructor subscribes.
 */
using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="IWebViewService"/>
public sealed class OrvexWebViewService : OrvexService<IWebViewService>, IWebViewService
{
    private OrvexWebViewService()
    {
        OrvexWebView.WebViewRetEvent += ret => Relay(
            ConvertToOstra(ret), WebViewRetEvents, "OnOstraWebViewRet json= ", "OstraWebViewRetEvent !");
    }

    public static OrvexWebViewService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraWebViewRet>? WebViewRetEvents;

    /// <summary>
    /// The call below takes extraJson before systemBrowserEnable, the reverse of the order here.
    /// </summary>
    public void OpenUrl(
        string url, int screenOrientation, bool fullScreenEnable, bool encryptEnable, bool systemBrowserEnable, string extraJson) =>
        OrvexWebView.OpenUrl(url, ConvertToOrvex(screenOrientation), fullScreenEnable, encryptEnable, extraJson, systemBrowserEnable);

    public string? GetEncodeUrl(string url) => OrvexWebView.GetEncodeUrl(url);

    public void CallJS(string jsonJsParam) => OrvexWebView.CallJS(jsonJsParam);

    /// <summary>
    /// Six strings stand in a row, so two swapped by mistake would still compile; keep the order
    /// equal on both sides.
    /// </summary>
    public void OpenQuaddleCenter(
        string gameName, string actChannelId, string zoneId, string platformId, string partitionId, string roleId, int screenType,
        string extraJson) =>
        OrvexWebView.OpenQuaddleCenter(
            gameName, actChannelId, zoneId, platformId, partitionId, roleId, ConvertToOrvex(screenType), extraJson);

    public void OpenGameDataAuthCenter(string url, int screenType, bool isFullScreen, string extraJson) =>
        OrvexWebView.OpenGameDataAuthCenter(url, ConvertToOrvex(screenType), isFullScreen, extraJson);

    public void Close() => OrvexWebView.Close();

    public void OpenDeleteAccountUrl(string url, int screenType, bool isFullScreen, string extraJson) =>
        OrvexWebView.OpenDeleteAccountUrl(url, ConvertToOrvex(screenType), isFullScreen, extraJson);
}
