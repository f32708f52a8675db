/*
 * Passes a message on to Log when its priority reaches Level, which starts at Debug and so lets
 * everything through.
 */
namespace Game.Services.Reporting;

public enum TLogPriority
{
    /// <summary>
    /// The order counts, as Write compares the numbers: at Warning (2) an info message (1) is
    /// dropped and an error (3) is written.
    /// </summary>
    Debug,
    Info,
    Warning,
    Error,
    None,
}

/// <summary>The reporting service's log filter.</summary>
public static class TLog
{
    public static TLogPriority Level { get; set; }

    public static void TDebug(string message) => Write(TLogPriority.Debug, Log.Info, message);

    public static void TInfo(string message) => Write(TLogPriority.Info, Log.Info, message);

    public static void TWarning(string message) => Write(TLogPriority.Warning, Log.Warning, message);

    public static void TError(string message) => Write(TLogPriority.Error, Log.Error, message);

    public static void TException(Exception exception) => Write(TLogPriority.Error, Log.Exception, exception);

    private static void Write<T>(TLogPriority priority, Action<T> write, T what)
    {
        if (Level <= priority)
            write(what);
    }
}
