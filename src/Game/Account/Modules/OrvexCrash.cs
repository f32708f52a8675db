using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>What goes into crash reports.</summary>
public static partial class OrvexCrash
{
    public static void LogInfo(OrvexCrashLevel level, string tag, string log) => Send(
        $"LogInfo  level={(int)level} tag={tag} log={log}",
        sdk => sdk.logInfoAdapter((int)level, tag, log));

    public static void SetUserValue(string k, string v) => Send($"SetUserValue  key={k} value={v}", sdk => sdk.setUserValueAdapter(k, v));

    public static void SetUserId(string userId) => Send($"SetUserId userId = {userId}", sdk => sdk.setUserIdAdapter(userId));

    public static void CloseCrashReport() => Send("Close Crash Report = ", sdk => sdk.closeCrashReportAdapter(), "Close Crash Report");

    public static void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string> extInfo) => Send(
        null,
        sdk => sdk.reportExceptionAdapter(type, exceptionName, exceptionMsg, exceptionStack, Json(extInfo)));
}
