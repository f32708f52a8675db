using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>A channel's own extension methods, by name.</summary>
public static class OrvexExtend
{
    public static event OnOrvexRetEventHandler<OrvexExtendRet>? ExtendRetEvent;

    public static string Invoke(string channel, string extendMethodName, string paramsJson) => Ask(
        $"Extend Invoke channel={channel} extendMethodName={extendMethodName} paramsJson={paramsJson}",
        sdk => sdk.extendInvokeAdapter(channel, extendMethodName, paramsJson),
        "",
        "OrvexExtend Invoke");

    internal static void OnExtendRet(string json) => Deliver("OnExtendRet json= ", json, ExtendRetEvent, "ExtendRetEvent !");
}
