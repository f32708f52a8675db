namespace Ostra;

/// <summary>Links, configuration and network tools.</summary>
public interface IToolsService
{
    event OnResultHandler<OstraToolsResult>? ToolsResultEvents;
    event OnResultHandler<OstraToolsFreeFlowResult>? ToolsFreeFlowResultEvents;
    event OnResultHandler<OstraDetectNetworkResult>? DetectNetWortResultEvents;
    event OnResultHandler<OstraCutoutInfo>? CutoutResultEvents;
    event OnResultHandler<OstraDNSResult>? DNSResultEvents;
    event OnResultHandler<OstraBaseResult>? DeepLinkResultEvent;

    bool IsAppInstalled(string channel, string extra);
    void OpenDeepLink(string link);
    bool ConvertShortUrl(string url, string typeMark);
    T GetConfig<T>(string key, T defValue, string project);
    bool UpdateConfig(Dictionary<string, string> configsDic, string project);
    bool GetFreeFlowInfo(string key, string extra);
    void OpenVindleWebView(string jsonStr);
    void ReportVindle(string serialNumber);
    void ShowRatingAlert();
    string? GetConfigChannel();
    string? GetIpByHost(string host);
    void QueryIpByHost(string host);
    string? GetSDKVersion();
    void LoadCutoutData();
    void StartDetectNetwork(string id);
    void RemoveHostCache(string host);
    void SetDNSRegion(string region);
}
