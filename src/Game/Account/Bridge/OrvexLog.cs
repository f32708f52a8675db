/*
 * Writes the bridge's messages to the engine log, each prefixed and passed through SdkGuard.Mask
 * first. The level methods share Write, which drops what is below the threshold.
 */
using EngineLog = Engine.Scenes.Log;

namespace Game.Account.Bridge;

/// <summary>The bridge's log lines, with credentials masked.</summary>
public static class OrvexLog
{
    private const string header = "Orvex : ";
    private const int PieceLength = 512;

    private static Level level = Level.Log;

    /// <summary>
    /// The order matters, because Write compares the values: with the threshold at Error (3), a Log
    /// message (1) is dropped.
    /// </summary>
    public enum Level
    {
        None,
        Log,
        Warning,
        Error,
    }

    public static void SetLevel(Level threshold) => level = threshold;

    public static void Log(string message) => Write(Level.Log, EngineLog.Info, message);

    public static void LogWarning(string message) => Write(Level.Warning, EngineLog.Warning, message);

    public static void LogError(string message) => Write(Level.Error, EngineLog.Error, message);

    /// <summary>Writes a long message in pieces, whatever the level.</summary>
    public static void FullLog(string message)
    {
        // Masked before it is cut, so a credential cannot straddle two pieces unseen. 1200
        // characters give pieces of 512, 512 and 176.
        foreach (var piece in SdkGuard.Mask(message).Chunk(PieceLength))
            EngineLog.Info(header + new string(piece));
    }

    private static void Write(Level of, Action<string> write, string message)
    {
        if (level <= of)
            write(header + SdkGuard.Mask(message));
    }
}
