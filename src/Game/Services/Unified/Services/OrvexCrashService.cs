using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="ICrashService"/>
public sealed class OrvexCrashService : OrvexService<ICrashService>, ICrashService
{
    private OrvexCrashService()
    {
        OrvexCrash.CrashBaseRetEvent += ret => Ask(
            ConvertToOstra(ret, null), CrashBaseRetEvents, "OnOstraCrashCallbackMessage  json= ", "OnOstraCrashCallbackMessage !");
        OrvexCrash.CrashBaseRetEvent += ret => Ask(
            ConvertToOstra(ret, null), CrashBaseRetEvents, "OnOstraCrashCallbackData  json= ", "OnOstraCrashCallbackData !");
    }

    public static OrvexCrashService Instance => Once(ref field, () => new());

    public event OnStringRetEventHandler<OstraBaseResult>? CrashBaseRetEvents;

    public void LogInfo(int level, string tag, string log) => OrvexCrash.LogInfo(getLevel(level), tag, log);

    public void SetUserValue(string k, string v) => OrvexCrash.SetUserValue(k, v);

    public void SetUserId(string userId) => OrvexCrash.SetUserId(userId);

    public void SetCrashCallback() => OrvexCrash.SetCrashCallback();

    public void InitCrash() => OrvexCrash.InitCrash();

    public void SetAutoReportLogLevel(int level) => OrvexCrash.SetAutoReportLogLevel(level);

    public void ReportException(
        int type, string exceptionName, string exceptionMsg, string exceptionStack, Dictionary<string, string> extInfo) =>
        OrvexCrash.ReportException(type, exceptionName, exceptionMsg, exceptionStack, extInfo);

    public void CloseCrashReport() => OrvexCrash.CloseCrashReport();
}
