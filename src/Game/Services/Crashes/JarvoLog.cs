/*
 * Starts the crash bridge's logging and writes its lines to the engine's log. Jarvo.Init picks the
 * threshold once, and JarvoLog's methods test it before Write adds the header.
 */
using EngineLog = Engine.Scenes.Log;

namespace Game.Services.Crashes;

/// <summary>The crash bridge's start.</summary>
public static class Jarvo
{
    public const string LibName = "Tremmel";

    public static bool isDebug = true;

    private static bool initialized;

    public static void Init()
    {
        if (initialized)
            return;
        // Later calls do nothing, so isDebug has to be set before the first one.
        initialized = true;
        JarvoLog.SetLevel(isDebug ? JarvoLog.Level.Log : JarvoLog.Level.Error);
        JarvoLog.Log("Jarvo initialed !");
    }
}

/// <summary>The crash bridge's own log lines. The crash agents know them by their header and do not report them.</summary>
public static class JarvoLog
{
    public const string header = "[TremmelPlugin-Game]";

    /// <summary>
    /// Until a level is set, just errors and FullLog get through.
    /// </summary>
    private static Level level = Level.Error;

    public enum Level { None, Log, Warning, Error }

    public static void SetLevel(Level threshold) => level = threshold;

    public static void Log(string message) => Write(level <= Level.Log, EngineLog.Info, message);

    public static void LogWarning(string message) => Write(level <= Level.Warning, EngineLog.Warning, message);

    public static void LogError(string message) => Write(true, EngineLog.Error, message);

    /// <summary>
    /// Ignores the threshold and cuts long text up: 1100 characters give pieces of 512, 512 and 76,
    /// each with the header.
    /// </summary>
    public static void FullLog(string message) => message.Chunk(512).ToList().ForEach(piece => Write(true, EngineLog.Info, new(piece)));

    private static void Write(bool passes, Action<string> write, string message)
    {
        // The header must stay in front, because CrashAgent checks how a line starts.
        if (passes)
            write(header + message);
    }
}
