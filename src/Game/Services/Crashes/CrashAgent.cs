/*
 * Gathers engine log lines, unhandled exceptions and reports made by hand into CrashReport values
 * and passes them to a service through the static members of ICrashSink. Start runs the service's
 * own start, installs both hooks and then marks the agent as initialized. Log lines go from
 * OnLogLine through Consider to Send, unhandled exceptions from OnUnhandled to Send, and Send
 * cleans the stack, records the report and posts it. The statics of CrashAgent exist once per
 * TSelf, but the log slot is shared by the agents, so starting one takes the log lines from
 * another.
 */
namespace Game.Services.Crashes;

public delegate void LogCallbackDelegate(string condition, string stackTrace, LogLevel type);

/// <summary>What differs between the crash agents: how they reach their service.</summary>
public interface ICrashSink
{
    /// <summary>The agent's name without "Agent".</summary>
    static abstract string Name { get; }

    static abstract void WriteDebug(string? tag, string message);

    static abstract void Record(LogSeverity level, string message);

    /// <summary>
    /// CrashAgent passes true for quitProgram just for an uncaught report while automatic quitting
    /// is on; reports made by hand pass false.
    /// </summary>
    static abstract void Post(CrashReport report, bool quitProgram);

    /// <summary>
    /// Called at the end of Start, when the hooks are in place and IsInitialized is already true.
    /// </summary>
    static abstract void Hooked();
}

/// <summary>The engine has one slot for a crash agent's log hook: the last agent to start gets the lines.</summary>
internal static class CrashLogSlot
{
    private static Action<LogLevel, string, string>? occupant;

    public static void Set(Action<LogLevel, string, string>? handler)
    {
        // The old handler must come off before the next line overwrites the field, or it could no
        // longer be found and would go on receiving lines. A null handler leaves the slot empty.
        Log.Written -= occupant;
        Log.Written += occupant = handler;
    }
}

/// <summary>The core of both crash agents: it turns log lines and unhandled errors into reports. Each agent has its own statics.</summary>
public abstract class CrashAgent<TSelf> where TSelf : ICrashSink
{
    protected const int CrashType = 4;

    /// <summary>
    /// Kept per thread, so a line written by another thread during a report is still handled there.
    /// </summary>
    [ThreadStatic] private static bool insideHook;
    private static LogCallbackDelegate? _LogCallbackEventHandler;
    /// <summary>
    /// Goes up with the first uncaught report that ends the program, and from then on both hooks
    /// stay silent.
    /// </summary>
    private static bool _uncaughtAutoReportOnce;

    public static string PluginVersion => "1.5.1";
    public static bool IsInitialized { get; protected set; }
    public static bool AutoQuitApplicationAfterReport { get; private set; }

    protected static string EngineVersion => typeof(Runtime).Assembly.GetName().Version!.ToString();
    protected static bool DebugMode { get; set; }
    /// <summary>
    /// Compared by enum order: with the default LogError (5), a LogWarning (3) is left out and a
    /// LogException (6) is sent.
    /// </summary>
    protected static LogSeverity AutoReportLogLevel { get; set; } = LogSeverity.LogError;
    protected static Func<Dictionary<string, string>?>? ExtrasHandler { get; private set; }

    /// <summary>
    /// Needs no arguments, so it passes true. Its start step just writes a debug line, and the
    /// hooks are installed all the same.
    /// </summary>
    public static void EnableExceptionHandler() => Start(true, () => Debug(
        "Only enable the exception handler, please make sure you has initialized the sdk in the native code"
        + " in associated Android or iOS project."));

    public static void ConfigAutoQuitApplication(bool autoQuit) => AutoQuitApplicationAfterReport = autoQuit;

    public static void RegisterLogCallback(LogCallbackDelegate? handler) =>
        When(handler != null, $"Add log callback handler: {handler}", () => _LogCallbackEventHandler += handler);

    public static void UnregisterLogCallback(LogCallbackDelegate? handler) =>
        When(handler != null, "Remove log callback handler", () => _LogCallbackEventHandler -= handler);

    /// <summary>
    /// Null is ignored, so it cannot be used to take away a handler set earlier.
    /// </summary>
    public static void SetLogCallbackExtrasHandler(Func<Dictionary<string, string>?>? handler) =>
        When(handler != null, $"Add log callback extra data handler : {handler}", () => ExtrasHandler = handler);

    /// <summary>
    /// The e! is sound because When runs the action just when the condition, which tests e for
    /// null, holds. Before the agent has started, the report is dropped and not queued.
    /// </summary>
    public static void ReportException(Exception? e, string? message) => When(
        IsInitialized && e != null,
        $"Report exception: {message}\n------------\n{e}\n------------",
        () => Send(CrashReport.From(e!, message), false));

    public static void ReportException(string? name, string message, string stackTrace) => When(
        IsInitialized,
        $"Report exception: {name} {message} \n{stackTrace}",
        () => Send(CrashReport.From(LogSeverity.LogException, name, message, stackTrace), false));

    /// <summary>
    /// The format goes through string.Format, so a literal brace must be doubled or passed in as an
    /// argument.
    /// </summary>
    public static void PrintLog(LogSeverity level, string? format, params object?[] args)
    {
        if (!string.IsNullOrEmpty(format))
            TSelf.Record(level, string.Format(format, args));
    }

    public static void DebugLog(string? tag, string? format, params object?[] args)
    {
        if (DebugMode && !string.IsNullOrEmpty(format))
            TSelf.WriteDebug(tag, string.Format(format, args));
    }

    /// <summary>
    /// Takes away the hooks but leaves IsInitialized true, so reports made by hand are still sent.
    /// </summary>
    public static void UnregisterExceptionHandler()
    {
        CrashLogSlot.Set(null);
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        Debug($"Unregister the log callback in game {EngineVersion}");
    }

    /// <summary>
    /// The line is passed as an argument, not as the format, because it may hold braces, as an
    /// exception text with JSON in it would, and string.Format would fail on them.
    /// </summary>
    protected static void Debug(string line) => DebugLog(null, "{0}", line);

    /// <summary>
    /// Callers build debugLine before the check, so its text must be safe to form even when allowed
    /// is false, for instance with a null handler.
    /// </summary>
    protected static void When(bool allowed, string debugLine, Action act)
    {
        if (!allowed)
            return;
        Debug(debugLine);
        act();
    }

    /// <summary>Starts the service once, given what it needs, and installs the hooks.</summary>
    protected static void Start(bool hasArguments, Action startService)
    {
        if (IsInitialized)
            Debug($"{TSelf.Name}Agent has already been initialized.");
        if (IsInitialized || !hasArguments)
            return;
        // Runs before the hooks go in: if it throws, nothing is hooked and IsInitialized stays
        // false, so a later call can try again.
        startService();
        CrashLogSlot.Set(OnLogLine);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        IsInitialized = true;
        Debug($"Register the log callback in Game {EngineVersion}");
        TSelf.Hooked();
    }

    /// <summary>Lines written while one is being handled are the agent's own, and would feed it for ever.</summary>
    private static void OnLogLine(LogLevel type, string condition, string stackTrace)
    {
        if (insideHook)
            return;
        insideHook = true;
        // Log.Error is handed over while the flag is up, so a failure line written on this thread
        // does not come back in as a new report.
        SdkGuard.Call(() => Consider(type, condition, stackTrace), "A crash report failed:", Log.Error);
        insideHook = false;
    }

    private static void Consider(LogLevel type, string condition, string stackTrace)
    {
        // Listeners get the line ahead of the filters below, so they also hear lines that are not
        // reported.
        _LogCallbackEventHandler?.Invoke(condition, stackTrace, type);
        // Skips the agent's own recorded lines, such as those with "[PockettAgent] <Log>", and
        // those of JarvoLog, known by their header.
        if (_uncaughtAutoReportOnce || condition.Contains($"[{TSelf.Name}Agent] <Log>") || condition.StartsWith(JarvoLog.header))
            return;
        // Levels not named here count as LogDebug, which is below the default threshold.
        var severity = type switch
        {
            LogLevel.Exception => LogSeverity.LogException,
            LogLevel.Error => LogSeverity.LogError,
            LogLevel.Warning => LogSeverity.LogWarning,
            _ => LogSeverity.LogDebug,
        };
        if (severity < AutoReportLogLevel)
            Debug($"Not report exception for level {severity}");
        else
            Send(CrashReport.From(severity, null, condition, stackTrace), uncaught: true);
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs error)
    {
        // The runtime hands over a plain object, so anything that is not an Exception is passed
        // by. AutoReportLogLevel plays no part on this path.
        if (error.ExceptionObject is Exception exception && IsInitialized && !_uncaughtAutoReportOnce)
            Send(CrashReport.From(exception, null), uncaught: true);
    }

    private static void Send(CrashReport report, bool uncaught)
    {
        // A stack with no line left after cleaning is sent as the word "Empty".
        report = report with { StackTrace = report.CleanStack(TSelf.Name) is { Length: > 0 } stack ? stack : "Empty" };
        // Recorded before Post, since Post may end the program.
        TSelf.Record(LogSeverity.LogError, $"ReportException: {report.Name} {report.Reason}\n*********\n{report.StackTrace}\n*********");
        // Only ever set: a report made by hand after one that ends the program must not let the hooks report again.
        var quits = uncaught && AutoQuitApplicationAfterReport;
        // Raised before Post, so that lines logged while the report is on its way do not start
        // another one.
        _uncaughtAutoReportOnce |= quits;
        TSelf.Post(report, quits);
    }
}
