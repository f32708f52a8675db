/*
 * Sends the game's log lines, and the log settings of the game and of the services' modules, to
 * the native library. NebrinGameLog handles the file log with its own level and options, while
 * NebrinSDKLog sets levels per module or for all modules at once. Both are stateless singletons
 * over the same Library, so a level read back comes from the library and not from a copy here.
 */
using static Game.Services.Cloud.NebrinCoreCommon;

namespace Game.Services.Cloud;

/// <summary>
/// The numbers follow from the position, Debug 0 to None 5, and the library's entries take this
/// type directly; inserting a member renumbers those after it.
/// </summary>
public enum ALogPriority { Debug, Info, Warning, Event, Error, None }

public enum ALogMode { SyncNoCompressNoEncryt, AsyncCompressNoEncryt, AsyncCompressEncryt }

public enum ALogExceedOp { FileDelete, NoAppend }

/// <summary>The cloud core's file log for the game's lines.</summary>
public sealed class NebrinGameLog
{
    public static NebrinGameLog Instance { get; } = new();

    public void Init() => Library.nebrin_log_init();
    public void SetLogLevel(ALogPriority logLevel) => Library.nebrin_log_set_loglevel(logLevel);
    public ALogPriority GetLogLevel() => Library.nebrin_log_get_loglevel();
    public void SetOption(string key, int value) => Library.nebrin_log_set_option_int(key, value);
    public void SetOption(string key, string value) => Library.nebrin_log_set_option_str(key, value);
    public void RemoveLogFile(int hoursAgo, int logFileNumLimit) => Library.nebrin_log_remove_logfile(hoursAgo, logFileNumLimit);

    /// <summary>
    /// Inside this class the name Log means this method, so the static logger used elsewhere as
    /// Log.Info is hidden here.
    /// </summary>
    public void Log(ALogPriority pri, string log, string file, int line, string function, string tag) =>
        Library.nebrin_log_logx(pri, log, file, line, function, tag);
}

/// <summary>The log levels of the services' own modules, which <see cref="SDKName"/> lists.</summary>
public interface INebrinSDKLog
{
    void SetLogLevel(string sdkName, ALogPriority logLevel);
    void SetAllLogLevel(ALogPriority logLevel);
}

/// <inheritdoc/>
public sealed class NebrinSDKLog : INebrinSDKLog
{
    public static INebrinSDKLog Instance { get; } = new NebrinSDKLog();

    public void SetLogLevel(string sdkName, ALogPriority logLevel) => Library.NebrinSDKLog_setLogLevel(sdkName, logLevel);
    public void SetAllLogLevel(ALogPriority logLevel) => Library.NebrinSDKLog_setAllLogLevel(logLevel);
}

public static class SDKName
{
    /// <summary>
    /// The values, not the constants' names, are what SetLogLevel expects as sdkName.
    /// </summary>
    public const string Core = "NebrinCore", Account = "Orvex", Unified = "Ostra", GameService = "Vantle", Reporting = "Corblatt";
    public const string Storage = "Dravik", Performance = "Hollin", Crash = "Tremmel", OlderCrash = "Pockett", Quality = "Jarvo";
}
