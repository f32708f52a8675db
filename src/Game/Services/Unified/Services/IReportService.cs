namespace Ostra;

/// <summary>Event reports and analytics.</summary>
public interface IReportService
{
    event OnResultHandler<OstraDeviceLevelResult>? DeviceLevelResultEvents;

    bool InitReport(string channel);
    void ReportEvent(string eventName, Dictionary<string, string> paramsDic, string spChannels, bool isRealTime);
    void SetPushToken(string pushToken);
    string? GetInstanceID(string channel);
    void ReportBinary(string eventName, string data, int length, string specificChannel);
    void FlushFarrowEvents();
    void StartTraceRoute(string id);
    string? StopTraceRoute();
    void MarkSessionLoad(string sessionName, string extra_json);
    void SetSessionExtraParam(string extra_json);
    void MarkSessionClosed();
    void PostNetworkLatencyInSession(int latencyMs);
    void ReportCustomEventStep(string eventName, uint step, string stepName, bool result, int errorCode, string paramsJson);
    void ReportLoginStep(uint step, string stepName, bool result, int errorCode, string paramsJson);
    int GetDeviceLevel();
    void QueryDeviceLevel();
    void SetDeviceLevel(int level);
    void RequestTrackingAuthorization();
    void CollectionStop();
    void CollectionResume();
    string? GetDeviceInfo(string extra_josn);
    void RestartAnalytics();
    void StopAnalytics();
}
