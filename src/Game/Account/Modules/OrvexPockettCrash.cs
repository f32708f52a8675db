namespace Game.Account.Modules;

/// <summary>The default crash channel: it sets up the older crash agent.</summary>
public static class OrvexPockettCrash
{
    /// <summary>The lowest severity that is reported, by <see cref="OrvexCrashLevel"/>.</summary>
    private static readonly LogSeverity[] Severities =
    [
        LogSeverity.LogException, LogSeverity.LogError, LogSeverity.LogWarning, LogSeverity.LogInfo, LogSeverity.LogDebug, LogSeverity.Log,
    ];

    public static void Init()
    {
        PockettAgent.ConfigCrashReporter(1, 1);
        PockettAgent.ConfigDebugMode(Orvex.isDebug);
        PockettAgent.EnableExceptionHandler();
        OrvexLog.Log("InitCrash of Pockett finished");
    }

    public static void SetAutoReportLogLevel(int level) => SdkGuard.Call(() =>
    {
        if (level >= 0 && level < Severities.Length)
            PockettAgent.ConfigAutoReportLogLevel(Severities[level]);
        if (level == (int)OrvexCrashLevel.PockettLogLevelSilent)
            PockettAgent.ConfigDebugMode(false);
    }, "SetAutoReportLogLevel with unknown error = ", OrvexLog.LogError);
}
