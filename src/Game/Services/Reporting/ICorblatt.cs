/*
 * Sets the contract for reporting events, logins, files and device information, reached through
 * the shared Instance. Its calls largely mirror the entries of ICorblattLibrary, but events take a
 * CustomInfo where the library takes bytes, and the Dravik uploads add an observer. Plain reports
 * return nothing, while the real-time and Dravik calls return an int.
 */
namespace Game.Services.Reporting;

/// <summary>The data-reporting service: events, uploads and device information. Bad arguments give -1 or do nothing.</summary>
public abstract class ICorblatt
{
    /// <summary>
    /// Built once by the static initializer and never replaced, as there is no setter.
    /// </summary>
    public static ICorblatt Instance { get; } = new Corblatt();

    public abstract void ReleaseInstance();
    public abstract string GetZeltUID();
    public abstract bool Initialize(string appId, string appChannel, bool isTest);
    public abstract void EnableReport(bool enable);
    public abstract void EnableDeviceInfo(bool enable);
    public abstract void EnableHTTPProxy(bool enable);
    public abstract void SetLogLevel(TLogPriority level);
    public abstract void ReportAppleASAEvent();
    public abstract string? GetSessionID();
    public abstract string? GetSDKVersion();
    public abstract void SetRouterAddress(bool isTest, string url);
    public abstract void ReportLogin(int platform, string openid);
    public abstract string? GetStringDeviceInfo(string key);
    public abstract long GetLongDeviceInfo(string key);
    public abstract bool GetBoolDeviceInfo(string key);
    /// <summary>
    /// The value's type picks among these three overloads, which share one name although the
    /// library has a separate entry for each type. An int argument goes to the long overload.
    /// </summary>
    public abstract int SetStringDeviceInfo(string key, string value);
    public abstract int SetStringDeviceInfo(string key, long value);
    public abstract int SetStringDeviceInfo(string key, bool value);
    public abstract int SetUserAgentInfo(string value);
    public abstract void ReportEvent(int srcId, string eventName, CustomInfo? eventInfo);
    public abstract int RealTimeReportEvent(int srcId, string eventName, CustomInfo? eventInfo, bool goOffline);
    public abstract void ReportLoginV2(int platform, string openid, CustomInfo? dataInfo);
    public abstract void ReportBinary(int srcId, string eventName, byte[]? data, int len);
    public abstract int RealTimeReportBinary(int srcId, string eventName, byte[]? data, int len, bool goOffline);
    public abstract void UploadFile(int srcID, string eventName, byte[]? data, int len, string dstFileName, bool forceSaveDravik);
    /// <summary>
    /// The observer may be null, in which case nobody is told how the upload ended.
    /// </summary>
    public abstract int UploadFileByDravik(int srcID, string eventName, string fileName, string filePath, ICorblattObserver? observer);
    public abstract int UploadBinaryByDravik(
        int srcID, string eventName, string fileName, byte[]? data, long length, ICorblattObserver? observer);
}
