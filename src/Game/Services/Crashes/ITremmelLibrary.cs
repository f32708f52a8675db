/*
 * Declares the calls that cross into the crash library and the platform class that loads its core.
 * JarvoCrash fetches both through NativeLibraries and makes the calls inside its guard, so a
 * caller that goes round it must do its own loading and error handling.
 */
namespace Game.Services.Crashes;

/// <summary>The entries of the crash service's native library.</summary>
public interface ITremmelLibrary
{
    void tremmel_configAutoReportLogLevelAdapter(int level);
    void tremmel_configGameTypeAdapter(int gameType);
    void tremmel_configCallbackTypeAdapter(int callbackType);
    void tremmel_configDefaultAdapter(string channel, string version, string user, long delay);
    void tremmel_configCrashServerUrlAdapter(string serverUrl);
    void tremmel_configDebugModeAdapter(bool enable);
    /// <summary>
    /// JarvoCrash sends a game type ahead of this call when none has been chosen.
    /// </summary>
    void tremmel_initWithAppIdAdapter(string appId);
    void tremmel_logRecordAdapter(int level, string message);
    void tremmel_addSceneDataAdapter(string k, string v);
    /// <summary>
    /// Takes the extras as ready text and can end the program; the V2 entry takes them as JSON and
    /// has a dump type instead.
    /// </summary>
    void tremmel_reportExceptionV1Adapter(int type, string name, string message, string stackTrace, string extras, bool quitProgram);
    void tremmel_reportExceptionV2Adapter(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, string paramsJson, int dumpNativeType);
    void tremmel_setUserIdAdapter(string userId);
    void tremmel_setSceneAdapter(int sceneId);
    /// <summary>
    /// Goes together with tremmel_setGameCallback: JarvoCrash calls this one first and then
    /// registers the function that answers.
    /// </summary>
    void tremmel_gameCrashCallback();
    void tremmel_unregisterGameCrashCallback();
    void tremmel_gameCrashLogCallback();
    void tremmel_reRegistAllMonitorsAdapter();
    void tremmel_closeAllMonitorsAdapter();
    void tremmel_reportLogInfo(string msgType, string msg);
    void tremmel_setAppVersionAdapter(string appVersion);
    void tremmel_setDeviceIdAdapter(string deviceId);
    void tremmel_setCustomizedDeviceIDAdapter(string deviceId);
    /// <summary>
    /// May give null, which JarvoCrash passes on as it is; its own failure value is an empty
    /// string.
    /// </summary>
    string? tremmel_getSDKDefinedDeviceIDAdapter();
    void tremmel_setCustomizedMatchIDAdapter(string matchId);
    string? tremmel_getSDKSessionIDAdapter();
    string? tremmel_getCrashUuidAdapter();
    void tremmel_setDeviceModelAdapter(string deviceModel);
    void tremmel_setLogPathAdapter(string logPath);
    void tremmel_testOomCrashAdapter();
    void tremmel_testJavaCrashAdapter();
    void tremmel_testOcCrashAdapter();
    void tremmel_testNativeCrashAdapter();
    void tremmel_testANRAdapter();
    long tremmel_getCrashThreadId();
    void tremmel_setLogcatBufferSize(int size);
    /// <summary>
    /// Null takes the callback away again.
    /// </summary>
    void tremmel_setGameCallback(JarvoMessageCenter.JarvoRetJsonEventHandler? callback);
}

/// <summary>The platform class "com.jarvo.tremmel.core.api.TremmelPlatform".</summary>
public interface ITremmelPlatform
{
    /// <summary>
    /// Called ahead of operations that need the core until one call returns without throwing.
    /// </summary>
    bool loadTremmelCoreSo();
}
