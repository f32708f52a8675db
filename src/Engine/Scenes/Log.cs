using System.Globalization;
using System.Threading;

namespace Engine.Scenes;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly HashSet<string> Said = [];
    private static int faults;

    /// <summary>Raised on the writer's thread for each line that passes the filter: level, message, stack trace.</summary>
    public static event Action<LogLevel, string, string>? Written;

    /// <summary>The lowest level that passes.</summary>
    public static LogLevel Filter { get; set; }

    /// <summary>Lets every line pass, whatever the filter.</summary>
    public static bool Verbose { get; set; }

    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Exceptions and missing resources so far: any makes a scripted run fail.</summary>
    public static int Faults => faults;

    /// <summary>
    /// Text from outside the game as a message quotes it: in quotation marks, on one line, and when long cut short, with its
    /// length, so that a huge value in a damaged file does not flood the log.
    /// </summary>
    public static string Quote(string? text) => text == null ? "null" : Cut(text, 80, "\"");

    /// <summary>
    /// Another's message, which may quote a damaged file at any length, or a piece of such a file that is shown as it stands,
    /// cut like <see cref="Quote"/>.
    /// </summary>
    public static string Shorten(string text, int most = 300) => Cut(text, most, "");

    private static string Cut(string text, int most, string quotationMark)
    {
        var length = text.Length <= most ? text.Length : char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        var shown = string.Create(length, text, static (line, text) =>
        {
            for (var i = 0; i < line.Length; i++)
                line[i] = char.IsControl(text[i]) ? ' ' : text[i];
        });
        return length == text.Length
            ? quotationMark + shown + quotationMark
            : $"{quotationMark}{shown}…{quotationMark} ({text.Length.ToString("N0", CultureInfo.InvariantCulture)} characters)";
    }

    /// <summary>Ask first where building the message would allocate on a hot path.</summary>
    public static bool Passes(LogLevel level) => Verbose || level >= Filter;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An error about damage that is met again and again, such as a file read at every scene: it is said once a run.</summary>
    public static void ErrorOnce(string message)
    {
        lock (Said)
        {
            if (!Said.Add(message))
                return;
        }
        Error(message);
    }

    /// <summary>An error that means the game itself, or its content, is broken.</summary>
    public static void Fault(string message)
    {
        Interlocked.Increment(ref faults);
        Error(message);
    }

    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref faults);
        var cause = exception.GetBaseException();
        Write(LogLevel.Exception, $"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? "");
    }

    /// <summary>Runs somebody else's callback; if it throws, logs that and carries on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset(bool verbose, TextWriter output)
    {
        (faults, Filter, Verbose, Written) = (0, LogLevel.Info, verbose, null);
        lock (Said)
            Said.Clear();
        Output = TextWriter.Synchronized(output);
    }

    private static void Write(LogLevel level, string message, string stackTrace = "")
    {
        if (!Passes(level))
            return;
        Output.WriteLine(stackTrace.Length == 0 ? $"[{level}] {message}" : $"[{level}] {message}\n{stackTrace}");
        Written?.Invoke(level, message, stackTrace);
    }
}
