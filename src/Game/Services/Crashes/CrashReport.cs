/*
 * Builds the name, reason and stack of a report and tidies the stack for sending. One From reads
 * an exception object frame by frame through Describe; the other takes a log line apart with Split
 * and looks for a type, a reason and frames buried in the message. CleanStack works on the text
 * that either of them yields, and takes the current stack when that text is empty, as for an
 * exception that was not thrown. It keeps a line number's colon just where it finds "(at" and
 * "/assets/", so Describe has to write that form.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Game.Services.Crashes;

/// <summary>
/// The order carries meaning: the agents compare severities with &lt;, so a new value must go in at
/// its rank.
/// </summary>
public enum LogSeverity { Log, LogDebug, LogInfo, LogWarning, LogAssert, LogError, LogException }

/// <summary>What a crash agent sends, made from an exception or picked out of a log line.</summary>
public readonly record struct CrashReport(string Name, string Reason, string StackTrace)
{
    public static CrashReport From(Exception exception, string? message) => new(
        exception.GetType().Name,
        string.IsNullOrEmpty(message) ? exception.Message : $"{exception.Message}{Environment.NewLine}***{message}",
        string.Concat(new StackTrace(exception, fNeedFileInfo: true).GetFrames().Select(Describe)));

    public static CrashReport From(LogSeverity severity, string? name, string message, string stackTrace)
    {
        var (type, reason) = ("", "");
        // "InvalidOperationException: bad state" gives the name InvalidOperationException and the
        // reason "bad state".
        if (severity == LogSeverity.LogException && message.Contains("Exception"))
        {
            (type, reason) = Split(message, @"^(\S+):\s*(.*)");
        }
        else if (severity == LogSeverity.LogError)
        {
            (type, var detail) = Split(message, @"^Unhandled\s+Exception:\s*(\S+):\s*(.*)");
            (type, reason) = (type[(type.LastIndexOf('.') + 1)..], detail);
            // Some messages carry their frames inline: "bad at A.B () at C.D ()" becomes the
            // reason "bad" and the frames "A.B ()" and "C.D ()", added below the given stack.
            if (detail.Split(" at ", 2) is [{ Length: > 0 } before, var frames])
            {
                frames = frames.Replace(" at ", "\n").Replace("in <filename unknown>:0", "").Replace("[0x00000]", "");
                (reason, stackTrace) = (before, $"{stackTrace}\n{frames.Trim()}");
            }
            // Works from the whole detail, so its cause replaces a reason that was cut at " at "
            // above.
            if (type == "LuaScriptException" && detail.Contains(".lua")
                && detail.Split("stack traceback:", 2) is [{ Length: > 0 } cause, var trace])
                (reason, stackTrace) = (cause, $"{stackTrace}\n{trace.Replace(" [", " \n[").Trim()}");
        }
        // The caller's name comes first, then the parsed type, then one made from the severity: an
        // unparsed warning is named GameLogWarning and keeps its whole message as the reason.
        return new(!string.IsNullOrEmpty(name) ? name : type != "" ? type : $"Game{severity}", reason != "" ? reason : message, stackTrace);
    }

    /// <summary>The stack without the agent's own frames and other noise; colons survive only in a file's line number.</summary>
    public string CleanStack(string ownPrefix) => string.Concat(
        from raw in (StackTrace != "" ? StackTrace : Environment.StackTrace).Split('\n')
        let line = raw.Trim()
        where line != "" && !line.Contains("..ctor")
        where !new[] { "System.Collections.Generic.", "ShimEnumerator", ownPrefix }.Any(line.StartsWith)
        let at = line.IndexOf("(at", StringComparison.OrdinalIgnoreCase)
        let file = line.IndexOf("/assets/", StringComparison.OrdinalIgnoreCase)
        select (at >= 1 && file >= 1 ? $"{line[..at].Replace(':', '.')}(at {line[file..]}" : line.Replace(':', '.')) + Environment.NewLine);

    private static (string, string) Split(string message, string pattern)
    {
        // Singleline lets the reason run over line breaks. Without a match both groups are empty,
        // which the caller takes as nothing found.
        var groups = Regex.Match(message, pattern, RegexOptions.Singleline).Groups;
        return (groups[1].Value.Trim(), groups[2].Value.Trim());
    }

    private static string Describe(StackFrame frame)
    {
        // The runtime may have no method for a frame; the names then come out empty instead of
        // failing.
        var method = frame.GetMethod();
        var parameters = string.Join(", ", method?.GetParameters().Select(each => $"{each.ParameterType.Name} {each.Name}") ?? []);
        var file = frame.GetFileName();
        var place = file == null || file.Equals("unknown", StringComparison.OrdinalIgnoreCase)
            ? ""
            : $"(at {ShortFile(file)}:{frame.GetFileLineNumber()})";
        return $"{method?.DeclaringType?.Name}.{method?.Name} ({parameters}) {place}{Environment.NewLine}";
    }

    /// <summary>A source path from the project's assets folder on, when it has one below its root.</summary>
    internal static string ShortFile(string file)
    {
        file = file.Replace('\\', '/');
        // Lowering keeps the length, so an index found here also fits the path in its own case.
        var lower = file.ToLowerInvariant();
        var start = lower.IndexOf("/assets/", StringComparison.Ordinal) is >= 0 and var slashed
            ? slashed
            : lower.IndexOf("assets/", StringComparison.Ordinal);
        // "C:\work\Assets\Foo.cs" gives "/Assets/Foo.cs", while "Assets/Foo.cs" starts at 0 and
        // stays whole.
        return start >= 1 ? file[start..] : file;
    }
}
