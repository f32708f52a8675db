using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>Odds and ends: installed apps, links, the install channel and the service's configuration.</summary>
public static class OrvexTools
{
    public static event OnOrvexRetEventHandler<OrvexToolsRet>? ToolsRetEvent;
    public static event OnOrvexRetEventHandler<OrvexToolsFreeFlowRet>? ToolsFreeFlowRetEvent;

    public static bool IsAppInstalled(string channel, string extra) => Ask(
        $"IsAppInstalled channel={channel} extra={extra}",
        sdk => sdk.isAppInstalledAdapter(channel, extra),
        false);

    public static void OpenDeepLink(string link) => Send($"OpenDeepLink link={link}", sdk => sdk.openDeepLinkAdapter(link));

    public static bool ConvertShortUrl(string url, string typeMark) => Ask(
        $"ConvertShortUrl url={url} typeMark={typeMark}",
        sdk => sdk.convertShortUrlAdapter(url, typeMark),
        false);

    /// <summary>The key opens the carrier's free traffic, so it is starred out of the call line like any credential.</summary>
    public static bool GetFreeFlowInfo(string key, string extra) => Ask(
        $"getFreeFlowInfo key=*** extra={extra}",
        sdk => sdk.getFreeFlowInfoAdapter(key, extra),
        false,
        "getFreeFlowInfo");

    public static void OpenVindleWebView(string jsonStr) => Send("OpenVindleWebView", sdk => sdk.openVindleWebViewAdapter(jsonStr));

    public static void ReportVindle(string serialNumber) => Send("ReportVindle", sdk => sdk.reportVindleAdapter(serialNumber));

    public static void ShowRatingAlert() => Send("ShowRatingAlert", sdk => sdk.showRatingAlertAdapter());

    public static bool UpdateConfig(Dictionary<string, string> configsDic) => Ask(
        $"UpdateConfig config = {Json(configsDic)}",
        sdk => sdk.updateConfigAdapter(Json(configsDic)),
        false);

    public static void SetLanguage(string lang) => Send(
        $"Set language, lang = {lang}",
        sdk => sdk.setLanguageAdapter(lang),
        "Set language");

    public static void SetRegion(string country, string province, string city) => Send(
        $"Set region, country = {country}, province = {province}, city = {city}",
        sdk => sdk.setRegionAdapter(country, province, city),
        "Set region");

    internal static void OnToolsRet(string json) => Deliver("OnToolsRet  json= ", json, ToolsRetEvent, "OnToolsRet !");

    internal static void OnToolsFreeFlowRet(string json) =>
        Deliver("OnToolsFreeFlowRet  json= ", json, ToolsFreeFlowRetEvent, "OnToolsFreeFlowRet !");

    /// <summary>The channel that the game was installed from; empty when that cannot be told.</summary>
    public static string GetConfigChannel()
    {
        var channel = Ask(null, sdk => sdk.getConfigChannelAdapter(), "");
        OrvexLog.Log($"GetConfigChannel ={channel}");
        return channel;
    }

    /// <summary>A flag is true only as "1". Unlike the other operations, this one lets a failure reach the caller.</summary>
    public static T GetConfig<T>(string key, T defValue)
    {
        Log.Info($"GetConfig key={key} defValue={defValue} typeof(T)={typeof(T).Name}");
        var text = Adapter.getConfigAdapter(key);
        Log.Info($"GetConfig string val={text}");
        return string.IsNullOrEmpty(text) ? defValue : (T)(defValue is bool ? text == "1" : Convert.ChangeType(text, typeof(T)));
    }
}
