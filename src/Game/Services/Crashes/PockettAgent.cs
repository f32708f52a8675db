/*
 * Fits the shared crash agent to the older service's platform class. InitWithAppId goes through
 * the base class's Start, and the base class then reaches the service through the ICrashSink
 * members. Calls to the platform pass through Call, which sends the game type and package name
 * ahead of the first one. Settings for the start must therefore come early: ConfigCrashReporter
 * before anything that uses Call, and ConfigDefault before InitWithAppId.
 */
namespace Game.Services.Crashes;

/// <summary>The platform class "com.vorrik.pockett.agent.GameAgent".</summary>
public interface IPockettGameAgent
{
    void setGameType(int gameType);
    void setSdkPackageName(string package);
    void initCrashReport(string appId, string? channel, string? version, string? user, long delay);
    void setLogEnable(bool enable);
    void setUserId(string userId);
    void setUserSceneTag(int sceneId);
    void putUserData(string key, string value);
    void printLog(string line);
    void postException(int type, string name, string reason, string stackTrace, bool quitProgram);
    void setSdkConfig(string key, string value);
}

/// <summary>The agent of the older crash service. Failures on the platform's side are ignored.</summary>
public sealed class PockettAgent : CrashAgent<PockettAgent>, ICrashSink
{
    private const int GameType = 2, AccountServiceReporter = 2;

    /// <summary>
    /// Null texts and a delay of 0 go to the service unless ConfigDefault has been called first.
    /// </summary>
    private static (string? Channel, string? Version, string? User, long Delay) defaults;
    private static string _crashReporterPackage = "com.vorrik.pockett";
    private static bool hasSetGameType;

    static string ICrashSink.Name => "Pockett";

    public static void ConfigCrashReporter(int type, int logLevel)
    {
        // Other types keep the package as it is. A change counts just until the first Call, which
        // sends the name once.
        if (type == AccountServiceReporter)
            _crashReporterPackage = "com.vorrik.pockett.orvex";
    }

    /// <summary>
    /// An empty app id does nothing at all. Since Call hides failures, the agent counts as
    /// initialized even when the platform did not take the id.
    /// </summary>
    public static void InitWithAppId(string appId) => Start(!string.IsNullOrEmpty(appId), () =>
    {
        Call(agent => agent.initCrashReport(appId, defaults.Channel, defaults.Version, defaults.User, defaults.Delay));
        Debug($"Initialized with app id: {appId}");
    });

    public static void ConfigDebugMode(bool enable)
    {
        // Set first, so that the line below is written when debugging is being turned on.
        DebugMode = enable;
        Call(agent => agent.setLogEnable(enable));
        Debug($"{(enable ? "Enable" : "Disable")} the log message print to console");
    }

    public static void ConfigAutoReportLogLevel(LogSeverity level) => AutoReportLogLevel = level;

    /// <summary>
    /// Allowed before the start, unlike the setters below, and it replaces the four values
    /// together.
    /// </summary>
    public static void ConfigDefault(string channel, string version, string user, long delay) => When(
        true,
        $"Config default channel:{channel}, version:{version}, user:{user}, delay:{delay}",
        () => defaults = (channel, version, user, delay));

    /// <summary>
    /// Before the start the id is dropped, not kept for later; the same holds for the scene and its
    /// data.
    /// </summary>
    public static void SetUserId(string userId) =>
        When(IsInitialized, $"Set user id: {userId}", () => Call(agent => agent.setUserId(userId)));

    public static void SetScene(int sceneId) =>
        When(IsInitialized, $"Set scene: {sceneId}", () => Call(agent => agent.setUserSceneTag(sceneId)));

    public static void AddSceneData(string key, string value) =>
        When(IsInitialized, $"Add scene data: [{key}, {value}]", () => Call(agent => agent.putUserData(key, value)));

    /// <summary>This service takes no extra data with a report.</summary>
    public static void AddExtraDataWithException(string key, string value) { }

    /// <summary>
    /// Goes to the console and not through the engine's Log, where the agent's own hook listens.
    /// </summary>
    static void ICrashSink.WriteDebug(string? tag, string message) => Console.WriteLine($"[PockettAgent] <Debug> - {tag} : {message}");

    static void ICrashSink.Record(LogSeverity level, string message)
    {
        // Lines below a warning, such as LogInfo, are also shown as debug output; the service gets
        // lines of each level. The message is an argument because it may hold braces.
        if (level < LogSeverity.LogWarning)
            DebugLog(level.ToString(), "{0}", message);
        Call(agent => agent.printLog($"<{level}> - {message}"));
    }

    static void ICrashSink.Post(CrashReport report, bool quitProgram) =>
        Call(agent => agent.postException(CrashType, report.Name, report.Reason, report.StackTrace, quitProgram));

    /// <summary>
    /// Sent after the start, so the service already has its app id by then.
    /// </summary>
    static void ICrashSink.Hooked() => Call(agent => agent.setSdkConfig("GameVersion", EngineVersion));

    private static void Call(Action<IPockettGameAgent> call) => SdkGuard.Call(() =>
    {
        // If this throws, the flag below is still down and the next call tries the setup again.
        var agent = NativeLibraries.Get<IPockettGameAgent>();
        if (!hasSetGameType)
        {
            // Goes up before the two setup calls, so they are tried once even if one of them
            // throws.
            hasSetGameType = true;
            agent.setGameType(GameType);
            agent.setSdkPackageName(_crashReporterPackage);
        }
        call(agent);
    }, "", logError: _ => { });
}
