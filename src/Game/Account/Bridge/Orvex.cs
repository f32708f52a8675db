/*
 * Brings the bridge up once: sets the log level, registers the result callback through the message
 * center, then starts crash reporting. The library's answer arrives later at OnInitRet, which
 * raises InitRetEvent.
 */
namespace Game.Account.Bridge;

/// <summary>Starts the bridge to the account service.</summary>
public static class Orvex
{
    public const string LibName = "OrvexGameAdapter";

    public static bool isDebug = true;

    private static bool initialized;

    public static event OnOrvexRetEventHandler<OrvexBaseRet>? InitRetEvent;

    public static void Init()
    {
        if (initialized)
            return;
        // Set before the steps below, so a later Init does not repeat them even if one failed.
        initialized = true;
        OrvexLog.SetLevel(isDebug ? OrvexLog.Level.Log : OrvexLog.Level.Error);
        OrvexMessageCenter.Instance.Init();
        SdkGuard.Call(OrvexCrash.InitCrash, "InitCrash failed ", OrvexLog.LogError);
        OrvexLog.Log("Orvex initialed !");
    }

    internal static void OnInitRet(string json) =>
        OrvexCall.Deliver("OnInitRet json= ", json, InitRetEvent, "InitRetEvent !", "OnInitRet failed：");
}
