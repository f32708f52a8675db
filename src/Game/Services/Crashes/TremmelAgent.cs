/*
 * Forwards the game's crash reporting calls to JarvoCrash, and serves as the sink through which
 * the shared CrashAgent base writes logs and posts reports. Calls that need a started agent pass
 * IsInitialized as their condition, while setup calls pass true or go straight through. A caught
 * error arrives at Post, which adds the extra values as JSON and sends it on; ReportException is
 * the direct route for errors the game describes itself. The class is static in use: the server
 * address here and the flags and extras handler of the base are shared by all callers.
 */
namespace Game.Services.Crashes;

/// <summary>The same values as <see cref="LogSeverity"/>.</summary>
public enum TremmelLogSeverity { Log, LogDebug, LogInfo, LogWarning, LogAssert, LogError, LogException }

/// <summary>The agent of the current crash service, which it reaches through <see cref="JarvoCrash"/>.</summary>
public sealed class TremmelAgent : CrashAgent<TremmelAgent>, ICrashSink
{
    /// <summary>
    /// Kept only to be shown in the InitWithAppId message; the address that takes effect is the one
    /// given to JarvoCrash. It is still empty in that message if ConfigCrashServerUrl has not run
    /// before.
    /// </summary>
    private static string crashUploadUrl = "";

    static string ICrashSink.Name => "Tremmel";

    /// <summary>
    /// A null or empty id makes the condition false. The work is passed as a lambda, so the message
    /// is built only when the lambda runs.
    /// </summary>
    public static void InitWithAppId(string appId) => Start(!string.IsNullOrEmpty(appId), () =>
    {
        JarvoCrash.InitWithAppId(appId);
        Debug($"Initialized with app id: {appId} crashUploadUrl: {crashUploadUrl}");
    });

    /// <summary>
    /// One null or empty value among the three is enough to make the condition false. The message
    /// names the user and the version but leaves out the key, and should stay that way because logs
    /// are widely readable.
    /// </summary>
    public static void InitContext(string userId, string version, string key) =>
        Start(!new[] { userId, version, key }.Any(string.IsNullOrEmpty), () =>
        {
            JarvoCrash.InitContext(userId, version, key);
            Debug($"Initialized with user id: {userId} version: {version}");
        });

    public static void ConfigDebugMode(bool enable)
    {
        // The assignment inside the argument sets DebugMode first, so the Debug call below already
        // works under the new setting.
        JarvoCrash.ConfigDebugMode(DebugMode = enable);
        Debug($"{(enable ? "Enable" : "Disable")} the log message print to console");
    }

    /// <summary>
    /// The address is stored inside the lambda, in the same step that forwards it, so the field and
    /// JarvoCrash receive the same value.
    /// </summary>
    public static void ConfigCrashServerUrl(string crashServerUrl) =>
        When(true, $"Config crashServerUrl:{crashServerUrl}", () => JarvoCrash.ConfigCrashServerUrl(crashUploadUrl = crashServerUrl));

    public static void ConfigDefault(string channel, string version, string user, long delay) => When(
        true,
        $"Config default channel:{channel}, version:{version}, user:{user}, delay:{delay}",
        () => JarvoCrash.ConfigDefault(channel, version, user, delay));

    public static void RegisterCrashCallback(TremmelCallback? callback)
    {
        if (IsMissing(callback))
            return;
        // The listener is attached before ConfigCallBack, so it is in place when callbacks are
        // switched on. Because += adds without checking, registering the same callback twice makes
        // it run twice for each event.
        JarvoCrash.CrashBaseRetEvent += callback!.OnCrashBaseRetEvent;
        JarvoCrash.ConfigCallBack();
    }

    public static void RegisterCrashLogCallback(TremmelLogCallback? callback)
    {
        if (IsMissing(callback))
            return;
        // Both events are attached before ConfigLogCallBack, for the same reason as in
        // RegisterCrashCallback.
        JarvoCrash.CrashSetLogPathRetEvent += callback!.OnSetLogPathEvent;
        JarvoCrash.CrashLogUploadRetEvent += callback.OnLogUploadResultEvent;
        JarvoCrash.ConfigLogCallBack();
    }

    /// <summary>
    /// Before initialization the report is dropped without a message, and nothing is queued for
    /// later. A null extInfo is passed on as it is.
    /// </summary>
    public static void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string>? extInfo)
    {
        if (IsInitialized)
            JarvoCrash.ReportException(type, exceptionName, exceptionMsg, exceptionStack, extInfo);
    }

    public static void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string>? extInfo, int dumpNativeType)
    {
        if (IsInitialized)
            JarvoCrash.ReportException(type, exceptionName, exceptionMsg, exceptionStack, extInfo, dumpNativeType);
    }

    /// <summary>
    /// The cast goes by number, not by name, so both enums must keep the same members in the same
    /// order: LogError is 5 here and has to be 5 in LogSeverity too.
    /// </summary>
    public static void PrintLog(TremmelLogSeverity level, string? format, params object?[] args) =>
        PrintLog((LogSeverity)level, format, args);

    /// <summary>
    /// The condition is an assignment: it marks the agent as initialized and yields true, so later
    /// calls that test IsInitialized are let through as well.
    /// </summary>
    public static void ReRegistAllMonitors() => When(IsInitialized = true, "ReRegistAllMonitors", JarvoCrash.ReRegistAllMonitors);

    public static long GetCrashThreadId()
    {
        // The lambda writes to this captured variable, so -1 is what the caller gets when the
        // lambda does not run.
        var id = -1L;
        When(IsInitialized, "GetCrashThreadId", () => id = JarvoCrash.GetCrashThreadId());
        return id;
    }

    public static void AddSceneData(string key, string value) =>
        When(IsInitialized, $"Add scene data: [{key}, {value}]", () => JarvoCrash.AddSceneData(key, value));

    public static void SetUserId(string userId) => When(IsInitialized, $"Set user id: {userId}", () => JarvoCrash.SetUserId(userId));
    public static void SetScene(int sceneId) => When(IsInitialized, $"Set scene: {sceneId}", () => JarvoCrash.SetScene(sceneId));
    public static void CloseAllMonitors() => When(true, "CloseAllMonitors", JarvoCrash.CloseAllMonitors);
    public static void TestOomCrash() => When(IsInitialized, "test oom crash", JarvoCrash.TestOomCrash);
    public static void TestJavaCrash() => When(IsInitialized, "test java crash", JarvoCrash.TestJavaCrash);
    public static void TestOcCrash() => When(IsInitialized, "test oc crash", JarvoCrash.TestOcCrash);
    public static void TestNativeCrash() => When(IsInitialized, "test native crash", JarvoCrash.TestNativeCrash);
    public static void TestANR() => When(IsInitialized, "test ANR", JarvoCrash.TestANR);
    public static void ConfigAutoReportLogLevel(TremmelLogSeverity level) => JarvoCrash.ConfigAutoReportLogLevel((int)level);
    public static void ConfigCrashReporter(int type, int logLevel) => JarvoCrash.ConfigAutoReportLogLevel(logLevel);
    public static void ConfigCallbackType(int callbackType) => JarvoCrash.ConfigCallbackType(callbackType);
    public static void UnregisterCrashCallback() => JarvoCrash.UnregisterCallBack();
    public static void SetLogcatBufferSize(int size) => JarvoCrash.SetLogcatBufferSize(size);
    public static void ReportLogInfo(string msgType, string msg) => JarvoCrash.ReportLogInfo(msgType, msg);
    public static void SetTremmelStackTraceEnable(bool enable) => TremmelStackTrace.setEnable(enable);
    public static void SetAppVersion(string value) => JarvoCrash.SetAppVersion(value);
    public static void SetDeviceId(string value) => JarvoCrash.SetDeviceId(value);
    public static void SetCustomizedDeviceID(string value) => JarvoCrash.SetCustomizedDeviceID(value);
    public static void SetCustomizedMatchID(string value) => JarvoCrash.SetCustomizedMatchID(value);
    public static void SetDeviceModel(string value) => JarvoCrash.SetDeviceModel(value);
    public static void SetLogPath(string value) => JarvoCrash.SetLogPath(value);
    public static void SetCustomLogDir(string value) => JarvoCrash.SetCustomLogDir(value);
    public static string? GetSDKDefinedDeviceID() => JarvoCrash.GetSDKDefinedDeviceID();
    public static string? GetSDKSessionID() => JarvoCrash.GetSDKSessionID();
    public static string? GetCrashUuid() => JarvoCrash.GetCrashUuid();

    static void ICrashSink.WriteDebug(string? tag, string message) => JarvoLog.Log($"{tag}:{message}");

    static void ICrashSink.Record(LogSeverity level, string message) => JarvoCrash.LogRecord((int)level, message);

    static void ICrashSink.Hooked() { }

    static void ICrashSink.Post(CrashReport report, bool quitProgram)
    {
        // With no handler, or one that returns null, the report starts from an empty dictionary.
        var extras = ExtrasHandler?.Invoke() ?? [];
        // TryAdd keeps a GameVersion that the handler supplied and fills it in only when absent.
        // The entry goes into the very dictionary the handler returned, so a handler that reuses
        // one will find it there.
        extras.TryAdd("GameVersion", EngineVersion);
        // Keys and values are serialized one by one, so that quotes inside them cannot break the
        // object assembled by hand below.
        var members = extras.Select(entry => $"{PlainJson.Serialize(entry.Key)} : {PlainJson.Serialize(entry.Value)}");
        // Doubled braces print as single ones: the entries a and b give { "a" : "1" , "b" : "2" }.
        var json = $"{{ {string.Join(" , ", members)} }}";
        JarvoCrash.ReportException(CrashType, report.Name, report.Reason, report.StackTrace, json, quitProgram);
    }

    /// <summary>
    /// Logs and returns true for null; the callers return at once on true, which is why they may
    /// use callback! afterwards.
    /// </summary>
    private static bool IsMissing(object? callback)
    {
        if (callback == null)
            Debug("RegisterCallback failed: callback is null.");
        return callback == null;
    }
}
