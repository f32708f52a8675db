/*
 * Offers the tools operations over the static OrvexTools. Results come back by two routes: the
 * constructor relays the two OrvexTools events, converted, whenever they arrive, while queries
 * that are not supported raise their own events at once with a refusal. Other unsupported
 * operations only log, and return an empty string where a value is due.
 */
using static Ostra.DataConverter;
using static Ostra.OstraMethodID;

namespace Ostra.Orvex;

/// <inheritdoc cref="IToolsService"/>
public sealed class OrvexToolsService : OrvexService<IToolsService>, IToolsService
{
    private OrvexToolsService()
    {
        OrvexTools.ToolsRetEvent += ret => Relay(ConvertToOstra(ret), ToolsResultEvents, "OnOstraToolsRet  json= ", "OnOstraToolsRet !");
        OrvexTools.ToolsFreeFlowRetEvent += ret => Relay(
            ConvertToOstra(ret), ToolsFreeFlowResultEvents, "OnOstraToolsFreeFlowRet  json= ", "OnOstraToolsFreeFlowRet !");
    }

    public static OrvexToolsService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraToolsResult>? ToolsResultEvents;
    public event OnResultHandler<OstraToolsFreeFlowResult>? ToolsFreeFlowResultEvents;
    /// <summary>
    /// This event and the two below are raised only by Refuse, so their listeners receive
    /// NOT_SUPPORT results and no data.
    /// </summary>
    public event OnResultHandler<OstraDetectNetworkResult>? DetectNetWortResultEvents;
    public event OnResultHandler<OstraCutoutInfo>? CutoutResultEvents;
    public event OnResultHandler<OstraDNSResult>? DNSResultEvents;

    /// <summary>The service below never sends this.</summary>
    public event OnResultHandler<OstraBaseResult>? DeepLinkResultEvent { add { } remove { } }

    public bool IsAppInstalled(string channel, string extra) => OrvexTools.IsAppInstalled(channel, extra);

    public void OpenDeepLink(string link) => OrvexTools.OpenDeepLink(link);

    public bool ConvertShortUrl(string url, string typeMark) => OrvexTools.ConvertShortUrl(url, typeMark);

    /// <summary>
    /// The project is not passed on, here or in UpdateConfig: the same key gives the same lookup
    /// whatever project is named.
    /// </summary>
    public T GetConfig<T>(string key, T defValue, string project) => OrvexTools.GetConfig(key, defValue);

    public bool UpdateConfig(Dictionary<string, string> configsDic, string project) => OrvexTools.UpdateConfig(configsDic);

    public bool GetFreeFlowInfo(string key, string extra) => OrvexTools.GetFreeFlowInfo(key, extra);

    public void OpenVindleWebView(string jsonStr) => OrvexTools.OpenVindleWebView(jsonStr);

    public void ReportVindle(string serialNumber) => OrvexTools.ReportVindle(serialNumber);

    public void ShowRatingAlert() => OrvexTools.ShowRatingAlert();

    public string? GetConfigChannel() => OrvexTools.GetConfigChannel();

    public string? GetIpByHost(string host) => Unsupported("");

    /// <summary>
    /// Listeners run inside this call, on the caller's thread, so they must be subscribed
    /// beforehand. With none, only the log shows the refusal.
    /// </summary>
    public void QueryIpByHost(string host) => Refuse(DNSResultEvents, OSTRA_TOOLS_DNS_QUERY_IP_BY_HOST);

    public string? GetSDKVersion() => Unsupported("");

    public void LoadCutoutData() => Refuse(CutoutResultEvents, OSTRA_TOOLS_CUTOUT_INFO);

    /// <summary>
    /// The id is not carried into the refusal, so a listener cannot match the result to its request
    /// by it.
    /// </summary>
    public void StartDetectNetwork(string id) => Refuse(DetectNetWortResultEvents, OSTRA_TOOLS_DETECT_NETWORK);

    public void RemoveHostCache(string host) => Unsupported();

    public void SetDNSRegion(string region) => Unsupported();
}
