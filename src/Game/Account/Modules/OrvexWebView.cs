/*
 * Opens and drives the service's web view through the platform adapter. The opening methods send
 * their arguments with Send and return nothing; whatever the view reports later enters as JSON
 * through OnWebViewRet and goes to the subscribers of WebViewRetEvent. GetEncodeUrl is the
 * exception, since its answer comes straight back through Ask.
 */
using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>The service's web view.</summary>
public static class OrvexWebView
{
    public static event OnOrvexRetEventHandler<OrvexWebViewRet>? WebViewRetEvent;

    /// <summary>
    /// The adapter takes the orientation as a number, so Landscape is sent as 3 while the call line
    /// shows its name; renumbering the enum would change what the adapter receives.
    /// </summary>
    public static void OpenUrl(
        string url, OrvexWebViewOrientation screenType, bool isFullScreen, bool isUseURLEcode, string extraJson, bool isBrowser) => Send(
        $"OpenUrl url={url} screenType={screenType} isFullScreen={isFullScreen} isUseURLEcode={isUseURLEcode}"
        + $" extraJson={extraJson} isBrowser={isBrowser}",
        sdk => sdk.openUrlAdapter(url, (int)screenType, isFullScreen, isUseURLEcode, extraJson, isBrowser));

    public static void OpenQuaddleCenter(
        string gameName, string actChannelId, string zoneId, string platformId, string partitionId, string roleId,
        OrvexWebViewOrientation screenType, string extraJson) => Send(
        $"OpenQuaddleCenter gameName={gameName} actChannelId={actChannelId} zoneId={zoneId} platformId={platformId}"
        + $" roleId={roleId} screenType={screenType} extraJson={extraJson}",
        sdk => sdk.openQuaddleCenterAdapter(gameName, actChannelId, zoneId, platformId, partitionId, roleId, (int)screenType, extraJson));

    public static void OpenGameDataAuthCenter(string url, OrvexWebViewOrientation screenType, bool isFullScreen, string extraJson) => Send(
        $"OpenGameDataAuthCenter url={url} screenType={screenType} isFullScreen={isFullScreen} extraJson={extraJson}",
        sdk => sdk.openGameDataAuthCenterAdapter(url, (int)screenType, isFullScreen, extraJson));

    public static void OpenDeleteAccountUrl(string url, OrvexWebViewOrientation screenType, bool isFullScreen, string extraJson) => Send(
        $"OpenDeleteAccountUrl url={url} screenType={screenType} isFullScreen={isFullScreen} extraJson={extraJson}",
        sdk => sdk.openDeleteAccountUrlAdapter(url, (int)screenType, isFullScreen, extraJson));

    /// <summary>
    /// Null is the fallback handed to Ask, so a caller has to check the result before using it as
    /// an address.
    /// </summary>
    public static string? GetEncodeUrl(string url) => Ask($"GetEncodeUrl url={url}", sdk => sdk.getEncodeUrlAdapter(url), null);

    public static void CallJS(string jsonJsParam) => Send($"CallJS jsonJsParam={jsonJsParam}", sdk => sdk.callJSAdapter(jsonJsParam));

    public static void Close() => Send("Close", sdk => sdk.closeAdapter());

    /// <summary>
    /// Subscribers get a parsed OrvexWebViewRet, not this text; with none, the event passed on is
    /// null.
    /// </summary>
    internal static void OnWebViewRet(string json) => Deliver("OnWebViewRet  json= ", json, WebViewRetEvent, "WebViewRetEvent !");
}
