namespace Game.Account.Modules;

public static partial class OrvexCrash
{
    /// <summary>The crash channels that the configuration may name, by class name.</summary>
    private static readonly Dictionary<string, (Action Init, Action<int> SetAutoReportLogLevel)> Channels =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["Nebrin.Orvex.OrvexPockettCrash"] = (OrvexPockettCrash.Init, OrvexPockettCrash.SetAutoReportLogLevel),
        };

    /// <summary>Asked on the library's thread for a text to add to a crash report; the last listener's answer counts.</summary>
    public static event OnOrvexStringRetEventHandler<OrvexBaseRet>? CrashBaseRetEvent;

    public static void SetCrashCallback() => OrvexCall.Adapter.SetCrashCallback();

    public static void InitCrash() => ForEachChannel("Init Crash", "InitCrash failed ", name => Channels[name].Init());

    public static void SetAutoReportLogLevel(int level)
    {
        OrvexLog.Log($"SetAutoReportLogLevel, level= {level}");
        ForEachChannel("Set report level", "SetAutoReportLogLevel failed ", name => Channels[name].SetAutoReportLogLevel(level));
    }

    internal static string OnCrashCallbackData(string json) => AskListeners(nameof(OnCrashCallbackData), json);

    internal static string OnCrashCallbackMessage(string json) => AskListeners(nameof(OnCrashCallbackMessage), json);

    private static string AskListeners(string handler, string json)
    {
        var (listeners, answer) = (CrashBaseRetEvent, "");
        OrvexCall.Deliver<OrvexBaseRet>(
            $"{handler}  json= ", json, listeners == null ? null : ret => answer = listeners(ret), $"{handler} !");
        return answer;
    }

    private static void ForEachChannel(string heading, string errorText, Action<string> act)
    {
        if (!OrvexTools.GetConfig("CRASH_REPORT_ENABLE", false))
            return;
        foreach (var channel in OrvexTools.GetConfig("CRASH_REPORT_CHANNEL", OrvexChannel.Pockett).Split(',').Where(piece => piece != ""))
        {
            var className = $"Nebrin.Orvex.Orvex{channel}Crash";
            Log.Info($"{heading}, channel= {className}");
            SdkGuard.Call(() => act(className), errorText, OrvexLog.LogError);
        }
    }
}
