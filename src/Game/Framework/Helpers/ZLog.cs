/*
 * Filters and decorates log lines before passing them to Log.Info. The level methods join their
 * texts with Line, the Format variants first fill in their arguments through StringHelper, and
 * both end in logFormat. There isLogOn and the logLevel mask decide whether the line is written,
 * so texts are built even when logging is off.
 */
namespace Game.Framework.Helpers;

/// <summary>An optional log front that stamps each line with the running time and colours it by level.</summary>
public static class ZLog
{
    [Flags]
    public enum LogLevel
    {
        verbose = 1,
        info = 2,
        warning = 4,
        error = 8,
    }

    public const string INFO_COLOR = "orange";
    public const string WARNING_COLOR = "magenta";
    public const string ERROR_COLOR = "red";

    public static bool isLogOn;
    /// <summary>
    /// A mask, not a threshold: the default lets only errors through, and warnings with errors need
    /// warning | error, which is 12.
    /// </summary>
    public static LogLevel logLevel = LogLevel.error;

    public static void verbose(params string[] texts) => logFormat(LogLevel.verbose, Line(texts));

    public static void log(params string[] texts) => logFormat(LogLevel.info, Line(texts));

    public static void warn(params string[] texts) => logFormat(LogLevel.warning, Line(texts));

    public static void error(params string[] texts) => logFormat(LogLevel.error, Line(texts));

    public static void LogFormat(string format, params object?[] args) => log(StringHelper.Format(format, args));

    public static void WarnFormat(string format, params object?[] args) => warn(StringHelper.Format(format, args));

    public static void ErrorFormat(string format, params object?[] args) => error(StringHelper.Format(format, args));

    public static void logFormat(LogLevel level, string msg)
    {
        if (!isLogOn || !logLevel.HasFlag(level))
            return;

        var color = level switch
        {
            LogLevel.warning => WARNING_COLOR,
            LogLevel.error => ERROR_COLOR,
            _ => INFO_COLOR,
        };
        // Each level goes out through Log.Info, and only the colour tells them apart. The message
        // is passed as an argument, so braces in it are not read as placeholders.
        Log.Info(StringHelper.Format("Z|{0:0.000}| <color={1}>{2}</color>", Clock.Time, color, msg));
    }

    /// <summary>The texts, each followed by one space.</summary>
    public static string str(params string[] texts) => string.Concat(texts.Select(text => text + " "));

    /// <summary>Marks an expectation in the code; it checks nothing.</summary>
    public static void assert(bool condition, string msg)
    {
    }

    /// <summary>
    /// A single text stays as it is, while "a" and "b" become "a b " with a trailing space.
    /// </summary>
    private static string Line(string[] texts) => texts is [var only] ? only : str(texts);
}
