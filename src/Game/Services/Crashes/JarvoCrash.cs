/*
 * Carries calls both ways between the game and the crash library. Outward, Send and Ask run
 * Prepare and then the library call inside one guard, so a missing library is handled like a
 * failed call. Inward, JarvoMessageCenter calls the OnCrash methods, which bring their events to
 * one shape and let Answer run the listeners. The loaded flag and the game type are shared state:
 * the core is loaded by the first operation that needs it, and the game type must reach the
 * library before the app id does.
 */
using System.Runtime.CompilerServices;

namespace Game.Services.Crashes;

/// <summary>
/// Runs from 0 for silent to 5 for verbose, while LogSeverity grows with gravity, so a number from
/// one does not fit the other.
/// </summary>
public enum JarvoCrashLevel
{
    TremmelLogLevelSilent,
    TremmelLogLevelError,
    TremmelLogLevelWarn,
    TremmelLogLevelInfo,
    TremmelLogLevelDebug,
    TremmelLogLevelVerbose,
}

/// <summary>The bridge to the crash service's library. Each operation logs, loads the core, calls, and lets no error out.</summary>
public static partial class JarvoCrash
{
    private const int DefaultGameType = 2;

    /// <summary>
    /// Goes up after a load that did not throw; until then each operation with load true tries
    /// again.
    /// </summary>
    private static bool _isLoadedSo;
    /// <summary>
    /// Zero means that none has been chosen, and InitWithAppId then sends DefaultGameType.
    /// </summary>
    private static int _gameType;

    /// <summary>Given the request's id and the crash type, on the library's thread; the last listener's answer goes back.</summary>
    public static event OnJarvoStringRetEventHandler<int>? CrashBaseRetEvent;

    /// <summary>
    /// With several listeners they all run, but just the last one's path goes back to the library.
    /// </summary>
    public static event OnJarvoStringRetSetLogPathEventHandler<int>? CrashSetLogPathRetEvent;
    public static event OnJarvoRetLogUploadEventHandler<int>? CrashLogUploadRetEvent;

    /// <summary>
    /// The type is stored while the log line is being built, before the guarded call, so it is kept
    /// even if the library fails to take it.
    /// </summary>
    public static void ConfigGameType(int gameType) =>
        Send($"SetGameType gameType={_gameType = gameType}", sdk => sdk.tremmel_configGameTypeAdapter(gameType), label: "SetGameType");

    public static void ConfigDebugMode(bool enable)
    {
        // Comes before Send so that the line about this very change gets through. Turning debug
        // off leaves the log's threshold as it is.
        if (enable)
            JarvoLog.SetLevel(JarvoLog.Level.Log);
        Send($"ConfigDebugMode  enable={enable}", sdk => sdk.tremmel_configDebugModeAdapter(enable));
    }

    public static void InitWithAppId(string appId) => Send($"InitWithAppId appId = {appId}", sdk =>
    {
        // Runs inside the outer call, once the core has been tried, and makes a complete Send of
        // its own, so the game type arrives before the app id.
        if (_gameType == 0)
            ConfigGameType(DefaultGameType);
        sdk.tremmel_initWithAppIdAdapter(appId);
    });

    /// <summary>Only some platforms need a context; here it is just noted.</summary>
    public static void InitContext(string userId, string version, string key) => JarvoLog.Log($"InitContext user_id = {userId}");

    /// <summary>The library here has no such setting.</summary>
    public static void SetCustomLogDir(string path) { }

    /// <summary>
    /// The log line leaves out the message, stack and extras, which go to the library alone.
    /// </summary>
    public static void ReportException(int type, string name, string message, string stackTrace, string extras, bool quitProgram) => Send(
        $"ReportException  name={name} quitProgram={quitProgram}",
        sdk => sdk.tremmel_reportExceptionV1Adapter(type, name, message, stackTrace, extras, quitProgram));

    /// <summary>
    /// The same as the overload below with a dump type of 0.
    /// </summary>
    public static void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string>? extInfo) => Send(
        $"ReportException  exceptionName={exceptionName} exceptionMsg={exceptionMsg}",
        sdk => sdk.tremmel_reportExceptionV2Adapter(
            type, exceptionName, exceptionMsg, exceptionStack, PlainJson.Serialize(extInfo), dumpNativeType: 0));

    public static void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string>? extInfo,
        int dumpNativeType) => Send(
        $"ReportException exceptionName={exceptionName} exceptionMsg={exceptionMsg} dumpNativeType={dumpNativeType}",
        sdk => sdk.tremmel_reportExceptionV2Adapter(
            type, exceptionName, exceptionMsg, exceptionStack, PlainJson.Serialize(extInfo), dumpNativeType));

    public static void ConfigCallBack()
    {
        // The library is told first, then the center registers the function that answers. Init
        // does nothing once that has worked, so this and ConfigLogCallBack may both be called.
        SetCrashCallback();
        JarvoMessageCenter.Instance.Init();
    }

    public static void ConfigLogCallBack()
    {
        SetCrashLogCallback();
        JarvoMessageCenter.Instance.Init();
    }

    public static void UnregisterCallBack()
    {
        UnsetCrashCallback();
        JarvoMessageCenter.Instance.Uninit();
    }

    internal static string OnCrashCallbackData(int methodId, int crashType) => Answer(CrashBaseRetEvent, methodId, crashType);

    /// <summary>
    /// Uses the same event as the data request; listeners tell the two apart by the method id, 1011
    /// for data and 1012 for a message.
    /// </summary>
    internal static string OnCrashCallbackMessage(int methodId, int crashType) => Answer(CrashBaseRetEvent, methodId, crashType);

    /// <summary>
    /// The event has its own delegate type, so its Invoke is passed on as the type Answer takes.
    /// Null is kept, which lets Answer log that nobody listens.
    /// </summary>
    internal static string OnCrashSetLogPathMessage(int methodId, int crashType) =>
        Answer(CrashSetLogPathRetEvent is { } listeners ? listeners.Invoke : null, methodId, crashType);

    /// <summary>
    /// These listeners return nothing and need a third argument, so the lambda holds on to result
    /// and answers with an empty string.
    /// </summary>
    internal static string OnCrashLogUploadMessage(int methodId, int crashType, int result) =>
        Answer(CrashLogUploadRetEvent is not { } listeners ? null : (id, type) =>
        {
            listeners(id, type, result);
            return "";
        }, methodId, crashType);

    /// <summary>
    /// Prepare is called inside the lambda and not before it, so that its errors are caught too.
    /// </summary>
    internal static void Send(string line, Action<ITremmelLibrary> call, bool load = true, [CallerMemberName] string label = "") =>
        SdkGuard.Call(() => call(Prepare(line, load)), $"{label} with unknown error = ", JarvoLog.LogError);

    private static T Ask<T>(
        string line, Func<ITremmelLibrary, T> call, T onFailure, bool load = true, [CallerMemberName] string label = "") =>
        SdkGuard.Call(() => call(Prepare(line, load)), onFailure, $"{label} with unknown error = ", JarvoLog.LogError);

    private static ITremmelLibrary Prepare(string line, bool load)
    {
        JarvoLog.Log(line);
        // Has a guard of its own: a failed load is logged, and the operation is still attempted.
        if (load && !_isLoadedSo)
            SdkGuard.Call(LoadTremmelCoreSo, "loadSo with unknown error = ", JarvoLog.LogError);
        return NativeLibraries.Get<ITremmelLibrary>();
    }

    private static void LoadTremmelCoreSo()
    {
        NativeLibraries.Get<ITremmelPlatform>().loadTremmelCoreSo();
        _isLoadedSo = true;
    }

    private static string Answer(
        OnJarvoStringRetEventHandler<int>? listeners, int methodId, int crashType, [CallerMemberName] string handler = "")
    {
        JarvoLog.Log($"{handler}  methodId= {methodId} crashType={crashType}");
        // A listener that throws is logged and answered with an empty string, since this runs on
        // the library's thread and the error must not pass into it.
        if (listeners != null)
            return SdkGuard.Call(() => listeners(methodId, crashType), "", $"{handler} with unknown error = ", JarvoLog.LogError);
        JarvoLog.LogError($"No callback for {handler} !");
        return "";
    }
}
