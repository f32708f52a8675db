/*
 * Sends events, logins and files to the native reporting library. Simple settings and queries go
 * straight through; events with a CustomInfo are first encoded to bytes and then sent one at a
 * time under mLocker. Uploads with an observer are registered with CorblattOberverManager before
 * they start, and one that fails to start is settled there at once. Input that cannot be sent is
 * dropped, or answered with Refused where the method returns a number.
 */
using System.Text;
using System.Threading;

namespace Game.Services.Reporting;

/// <inheritdoc/>
public sealed class Corblatt : ICorblatt
{
    public const string LibName = "Corblatt";

    /// <summary>
    /// Returned when a call is turned down here, before the library sees it, and also for an upload
    /// that does not start.
    /// </summary>
    private const int Refused = -1;

    /// <summary>
    /// Keeps reports built from a CustomInfo from overlapping on this instance. Binary reports and
    /// uploads do not take it.
    /// </summary>
    private readonly Lock mLocker = new();

    /// <summary>
    /// Looked up again on each use; throws NotSupportedException when the host has provided no such
    /// library.
    /// </summary>
    private static ICorblattLibrary Library => NativeLibraries.Get<ICorblattLibrary>();

    /// <summary>The JSON of one finished upload; null while none has finished.</summary>
    public static string? GetUploadFileResult() =>
        Library.zelt_get_upload_file_result() is { Length: > 0 } json ? Encoding.UTF8.GetString(json) : null;

    public override void ReleaseInstance() => Library.zelt_release_instance();
    public override string GetZeltUID() => Library.zelt_get_uid().ToString();
    public override bool Initialize(string appId, string appChannel, bool isTest) => Library.zelt_initialize(appId, appChannel, isTest);
    public override void EnableReport(bool enable) => Library.zelt_enable_report(enable);
    public override void EnableDeviceInfo(bool enable) => Library.zelt_enable_device_info(enable);
    public override void EnableHTTPProxy(bool enable) => Library.zelt_enable_http_proxy(enable);
    /// <summary>
    /// The inner assignment sets the level of TLog and passes the same value on, so the managed and
    /// native logs stay at one level.
    /// </summary>
    public override void SetLogLevel(TLogPriority level) => Library.zelt_set_log((int)(TLog.Level = level));
    public override void ReportAppleASAEvent() => Library.zelt_report_apple_asa_event();
    public override string? GetSessionID() => Library.zelt_get_session_id();
    public override string? GetSDKVersion() => Library.zelt_get_sdk_version();
    public override void SetRouterAddress(bool isTest, string url) => Library.zelt_set_router_address(isTest, url);
    public override void ReportLogin(int platform, string openid) => Library.zelt_report_login(platform, openid);
    public override string? GetStringDeviceInfo(string key) => Library.zelt_get_string_device_info(key);
    public override long GetLongDeviceInfo(string key) => Library.zelt_get_long_device_info(key);
    public override bool GetBoolDeviceInfo(string key) => Library.zelt_get_bool_device_info(key);
    public override int SetStringDeviceInfo(string key, string value) => Library.zelt_set_string_device_info(key, value);
    /// <summary>
    /// Shares its name with the string and bool forms, so the type of the value picks the native
    /// entry: 1L goes to the long one, true to the bool one.
    /// </summary>
    public override int SetStringDeviceInfo(string key, long value) => Library.zelt_set_long_device_info(key, value);
    public override int SetStringDeviceInfo(string key, bool value) => Library.zelt_set_bool_device_info(key, value);
    public override int SetUserAgentInfo(string value) => Library.zelt_set_user_agent_info(value);

    public override void ReportEvent(int srcId, string eventName, CustomInfo? eventInfo)
    {
        // A missing or unencodable eventInfo drops the event, and the caller gets no sign of it.
        if (Encode(eventInfo) is { } bytes)
            ReportLocked(() => Library.zelt_report_event(srcId, eventName, bytes, bytes.Length, isBinary: false));
    }

    public override int RealTimeReportEvent(int srcId, string eventName, CustomInfo? eventInfo, bool goOffline)
    {
        // Stays -1 if there is nothing to send. Otherwise the lambda overwrites it, and since
        // ReportLocked runs the lambda before returning, the value is ready at the return.
        var result = Refused;
        if (Encode(eventInfo) is { } bytes)
            ReportLocked(() => result = Library.zelt_real_time_report_kv_event(srcId, eventName, bytes, bytes.Length, goOffline: true));
        return result;
    }

    public override void ReportLoginV2(int platform, string openid, CustomInfo? dataInfo)
    {
        // Three outcomes: no dataInfo falls back to the plain login report, one that encodes goes
        // out with the login, and one that does not encode sends no login at all.
        if (dataInfo == null)
            ReportLogin(platform, openid);
        else if (Encode(dataInfo) is { } bytes)
            ReportLocked(() => Library.zelt_report_loginV2(platform, openid, bytes, bytes.Length));
    }

    public override void ReportBinary(int srcId, string eventName, byte[]? data, int len)
    {
        // The bytes are the caller's own, so nothing is encoded, and len is passed on as given;
        // the caller has to keep it within data.
        if (data != null)
            Library.zelt_report_event(srcId, eventName, data, len, isBinary: true);
    }

    public override int RealTimeReportBinary(int srcId, string eventName, byte[]? data, int len, bool goOffline) =>
        data == null ? Refused : Library.zelt_real_time_report_bin_event(srcId, eventName, data, len, goOffline: true);

    public override void UploadFile(int srcID, string eventName, byte[]? data, int len, string dstFileName, bool forceSaveDravik)
    {
        // Takes no observer and returns nothing, unlike the two Dravik uploads below, so the
        // caller does not learn here whether it worked.
        if (data != null)
            Library.zelt_upload_file(srcID, eventName, data, len, dstFileName, forceSaveDravik);
    }

    /// <summary>
    /// A missing file gives -1 before anything is registered, so the observer hears nothing and the
    /// caller must look at the return value.
    /// </summary>
    public override int UploadFileByDravik(int srcID, string eventName, string fileName, string filePath, ICorblattObserver? observer) =>
        File.Exists(filePath)
            ? Upload(new(srcID, eventName, fileName, observer),
                () => Library.zelt_upload_file_by_dravik(srcID, eventName, fileName, filePath))
            : Refused;

    /// <summary>
    /// Null data or a length of zero or less is refused in the same way, without word to the
    /// observer.
    /// </summary>
    public override int UploadBinaryByDravik(
        int srcID, string eventName, string fileName, byte[]? data, long length, ICorblattObserver? observer) =>
        data != null && length > 0
            ? Upload(new(srcID, eventName, fileName, observer),
                () => Library.zelt_upload_binary_by_dravik(srcID, eventName, fileName, data, length))
            : Refused;

    /// <summary>
    /// Folds "no info" and "did not encode" into one null, so that callers need a single check.
    /// </summary>
    private static byte[]? Encode(CustomInfo? info) => info != null && info.Encode(out var bytes) ? bytes : null;

    /// <summary>0 when the upload is under way; one that does not start is settled with its observer at once.</summary>
    private static int Upload(DravikFileData upload, Func<int> start)
    {
        // Refused before it is registered, so there is no pending entry to settle.
        if (!upload.IsValid)
            return Refused;
        var pending = CorblattOberverManager.GetInstance();
        // Has to come before start: an upload that finishes quickly could otherwise report its
        // result before its observer is known.
        pending.Add(upload.mSrcID, upload.mEventName, upload.mFileName, upload.mCallback);
        var result = start();
        // The observer gets the library's own code, the caller only -1. If start returns 7, the
        // observer is told 7. Without this call the entry would wait for a result that never
        // comes.
        if (result != 0)
            pending.NotifyUploadResult(upload.mSrcID, upload.mEventName, upload.mFileName, result);
        return result == 0 ? 0 : Refused;
    }

    private void ReportLocked(Action report)
    {
        // The delegate runs on the caller's thread while the lock is held, so a slow native call
        // makes other reports wait.
        lock (mLocker)
            report();
    }
}
