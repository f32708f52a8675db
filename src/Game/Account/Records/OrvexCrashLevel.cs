namespace Game.Account.Records;

/// <summary>The level of a crash log line.</summary>
public enum OrvexCrashLevel
{
    PockettLogLevelSilent = 0,
    PockettLogLevelError = 1,
    PockettLogLevelWarn = 2,
    PockettLogLevelInfo = 3,
    PockettLogLevelDebug = 4,
    PockettLogLevelVerbose = 5,
}
