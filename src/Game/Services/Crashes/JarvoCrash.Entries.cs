/*
 * Passes each operation to one library entry, through Send when there is no result and Ask when
 * there is one. Both live in the other half of the class; they write the log line, load the core
 * unless told not to, make the call and log an error under the calling method's name. Arguments go
 * on unchecked, so the library decides what a null or an odd number means. An operation that needs
 * more than one step belongs in the other half.
 */
namespace Game.Services.Crashes;

// The operations that are one entry of the library and nothing more.
public static partial class JarvoCrash
{
    /// <summary>
    /// The calling method's name becomes the label of the error line, so renaming a method here
    /// changes what the log says.
    /// </summary>
    public static void ConfigCallbackType(int callbackType) =>
        Send($"ConfigCallbackType  callbackType={callbackType}", sdk => sdk.tremmel_configCallbackTypeAdapter(callbackType));

    /// <summary>
    /// Sets the library's own threshold, by number; the agents' AutoReportLogLevel is separate and
    /// is not touched.
    /// </summary>
    public static void ConfigAutoReportLogLevel(int level) =>
        Send($"ConfigAutoReportLogLevel  level={level}", sdk => sdk.tremmel_configAutoReportLogLevelAdapter(level));

    public static void ConfigCrashServerUrl(string serverUrl) =>
        Send($"ConfigCrashServerUrl  serverUrl={serverUrl}", sdk => sdk.tremmel_configCrashServerUrlAdapter(serverUrl));

    /// <summary>
    /// The log line is built in full before Send runs, even when the log's threshold then drops it.
    /// </summary>
    public static void ConfigDefault(string channel, string version, string user, long delay) =>
        Send(
            $"ConfigDefault  channel={channel} version={version} user={user} delay={delay}",
            sdk => sdk.tremmel_configDefaultAdapter(channel, version, user, delay));

    public static void LogRecord(int level, string message) =>
        Send($"LogRecord  level={level} message={message}", sdk => sdk.tremmel_logRecordAdapter(level, message));

    public static void AddSceneData(string k, string v) =>
        Send($"AddSceneData  key={k} value={v}", sdk => sdk.tremmel_addSceneDataAdapter(k, v));

    public static void SetUserId(string userId) => Send($"SetUserId userId = {userId}", sdk => sdk.tremmel_setUserIdAdapter(userId));

    public static void SetScene(int sceneId) => Send($"SetScene sceneId = {sceneId}", sdk => sdk.tremmel_setSceneAdapter(sceneId));

    public static void ReRegistAllMonitors() => Send("ReRegistAllMonitors", sdk => sdk.tremmel_reRegistAllMonitorsAdapter());

    public static void CloseAllMonitors() => Send("CloseAllMonitors", sdk => sdk.tremmel_closeAllMonitorsAdapter());

    /// <summary>
    /// The log line leaves out the type and the message, unlike LogRecord, which writes both.
    /// </summary>
    public static void ReportLogInfo(string msgType, string msg) => Send("ReportLogInfo", sdk => sdk.tremmel_reportLogInfo(msgType, msg));

    public static void SetAppVersion(string appVersion) =>
        Send($"SetAppVersion appVersion = {appVersion}", sdk => sdk.tremmel_setAppVersionAdapter(appVersion));

    public static void SetDeviceId(string deviceId) =>
        Send($"SetDeviceId deviceId = {deviceId}", sdk => sdk.tremmel_setDeviceIdAdapter(deviceId));

    public static void SetCustomizedDeviceID(string deviceId) =>
        Send($"SetCustomizedDeviceID deviceId = {deviceId}", sdk => sdk.tremmel_setCustomizedDeviceIDAdapter(deviceId));

    /// <summary>
    /// Gives an empty string when the call fails and null when the library itself answers null, so
    /// callers must allow for both.
    /// </summary>
    public static string? GetSDKDefinedDeviceID() => Ask("GetSDKDefinedDeviceID", sdk => sdk.tremmel_getSDKDefinedDeviceIDAdapter(), "");

    public static void SetCustomizedMatchID(string matchId) =>
        Send($"SetCustomizedMatchID matchId = {matchId}", sdk => sdk.tremmel_setCustomizedMatchIDAdapter(matchId));

    /// <summary>
    /// Empty on failure, or null from the library, as for the device id.
    /// </summary>
    public static string? GetSDKSessionID() => Ask("GetSDKSessionID", sdk => sdk.tremmel_getSDKSessionIDAdapter(), "");

    /// <summary>
    /// Follows the same rule for empty and null.
    /// </summary>
    public static string? GetCrashUuid() => Ask("GetCrashUuid", sdk => sdk.tremmel_getCrashUuidAdapter(), "");

    public static void SetDeviceModel(string deviceModel) =>
        Send($"SetDeviceModel deviceModel = {deviceModel}", sdk => sdk.tremmel_setDeviceModelAdapter(deviceModel));

    /// <summary>
    /// Hands over a path at once; CrashSetLogPathRetEvent is the other way, where the library asks
    /// for one.
    /// </summary>
    public static void SetLogPath(string logPath) => Send($"SetLogPath logPath = {logPath}", sdk => sdk.tremmel_setLogPathAdapter(logPath));

    public static void TestOomCrash() => Send("TestOomCrash", sdk => sdk.tremmel_testOomCrashAdapter());

    public static void TestJavaCrash() => Send("TestJavaCrash", sdk => sdk.tremmel_testJavaCrashAdapter());

    public static void TestOcCrash() => Send("TestOcCrash", sdk => sdk.tremmel_testOcCrashAdapter());

    public static void TestNativeCrash() => Send("TestNativeCrash", sdk => sdk.tremmel_testNativeCrashAdapter());

    public static void TestANR() => Send("TestANR", sdk => sdk.tremmel_testANRAdapter());

    /// <summary>
    /// Gives -1 on failure. With load false the call goes out without trying to load the core
    /// first, as in the methods below.
    /// </summary>
    public static long GetCrashThreadId() => Ask("GetCrashThreadId", sdk => sdk.tremmel_getCrashThreadId(), -1, load: false);

    public static void SetLogcatBufferSize(int size) =>
        Send($"SetLogcatBufferSize:{size}", sdk => sdk.tremmel_setLogcatBufferSize(size), load: false);

    /// <summary>
    /// Does just the library's half. ConfigCallBack also registers JarvoMessageCenter, and without
    /// that step no listener here is asked.
    /// </summary>
    public static void SetCrashCallback() => Send("SetCrashCallback", sdk => sdk.tremmel_gameCrashCallback(), load: false);

    /// <summary>
    /// UnregisterCallBack pairs this with taking the message center's function away.
    /// </summary>
    public static void UnsetCrashCallback() => Send("UnsetCrashCallback", sdk => sdk.tremmel_unregisterGameCrashCallback(), load: false);

    /// <summary>
    /// ConfigLogCallBack adds the message center's registration to this call.
    /// </summary>
    public static void SetCrashLogCallback() => Send("SetCrashLogCallback", sdk => sdk.tremmel_gameCrashLogCallback(), load: false);
}
