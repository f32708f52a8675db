/*
 * Passes initialisation, events, the push token and the instance ID to the static OrvexReport. The
 * other operations never reach it: they log that the function is not supported, and those with a
 * return value give a fixed one. QueryDeviceLevel also raises its event with a refusal, so that a
 * caller waiting for a result gets one.
 */
using static Ostra.OstraMethodID;

namespace Ostra.Orvex;

/// <inheritdoc cref="IReportService"/>
public sealed class OrvexReportService : OrvexService<IReportService>, IReportService
{
    private OrvexReportService() { }

    public static OrvexReportService Instance => Once(ref field, () => new());

    /// <summary>
    /// Raised only by QueryDeviceLevel, and then with RetCode NOT_SUPPORT.
    /// </summary>
    public event OnResultHandler<OstraDeviceLevelResult>? DeviceLevelResultEvents;

    public bool InitReport(string channel) => OrvexReport.Init(channel);

    public void ReportEvent(string eventName, Dictionary<string, string> paramsDic, string spChannels, bool isRealTime) =>
        OrvexReport.ReportEvent(eventName, paramsDic, spChannels, isRealTime);

    public void SetPushToken(string pushToken) => OrvexReport.SetPushToken(pushToken);

    public string? GetInstanceID(string channel) => OrvexReport.GetInstanceID(channel);

    public void ReportBinary(string eventName, string data, int length, string specificChannel) => Unsupported();

    public void FlushFarrowEvents() => Unsupported();

    public void StartTraceRoute(string id) => Unsupported();

    public string? StopTraceRoute() => Unsupported("");

    public void MarkSessionLoad(string sessionName, string extra_json) => Unsupported();

    public void SetSessionExtraParam(string extra_json) => Unsupported();

    public void MarkSessionClosed() => Unsupported();

    public void PostNetworkLatencyInSession(int latencyMs) => Unsupported();

    public void ReportCustomEventStep(string eventName, uint step, string stepName, bool result, int errorCode, string paramsJson) =>
        Unsupported();

    public void ReportLoginStep(uint step, string stepName, bool result, int errorCode, string paramsJson) => Unsupported();

    /// <summary>
    /// The 0 is a fixed answer, not a measured level.
    /// </summary>
    public int GetDeviceLevel() => Unsupported(0);

    /// <summary>
    /// The refusal is raised before this method returns, so a listener must subscribe before the
    /// call. Refuse takes the operation from the calling method's name, which makes RetMsg
    /// "IReportService.QueryDeviceLevel is not support".
    /// </summary>
    public void QueryDeviceLevel() => Refuse(DeviceLevelResultEvents, OSTRA_ANALYTICS_QUERY_DEVICE_LEVEL);

    public void SetDeviceLevel(int level) => Unsupported();

    public void RequestTrackingAuthorization() => Unsupported();

    public void CollectionStop() => Unsupported();

    public void CollectionResume() => Unsupported();

    public string? GetDeviceInfo(string extra_josn) => Unsupported("");

    public void RestartAnalytics() => Unsupported();

    public void StopAnalytics() => Unsupported();
}
