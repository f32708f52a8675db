using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>Location, and the players nearby.</summary>
public static class OrvexLBS
{
    public static event OnOrvexRetEventHandler<OrvexLBSLocationRet>? LBSLocationRetEvent;
    public static event OnOrvexRetEventHandler<OrvexBaseRet>? LBSRetEvent;
    public static event OnOrvexRetEventHandler<OrvexLBSRelationRet>? LBSRelationRetEvent;
    public static event OnOrvexRetEventHandler<OrvexLBSIPInfoRet>? LBSIPInfoRetEvent;

    public static void GetLocation() => Send("GetLocation", sdk => sdk.getLocationAdapter(), "getLocationAdapter");

    public static void ClearLocation() => Send("ClearLocation ", sdk => sdk.clearLocationAdapter());

    public static void GetNearby() => Send("GetNearby ", sdk => sdk.getNearbyAdapter());

    public static void GetIPInfo() => Send("GetIPInfo jsonJsParam=", sdk => sdk.getIPInfoAdapter());

    internal static void OnLBSLocationRet(string json) =>
        Deliver("OnLBSLocationRet  json= ", json, LBSLocationRetEvent, "OnLBSLocationRet !");

    internal static void OnLBSBaseRet(string json) => Deliver("OnLBSBaseRet  json= ", json, LBSRetEvent, "OnLBSBaseRet !");

    internal static void OnLBSRelationRet(string json) =>
        Deliver("OnLBSRelationRet  json= ", json, LBSRelationRetEvent, "OnLBSRelationRet !");

    internal static void OnLBSIPInfoRet(string json) => Deliver("OnLBSIPInfoRet  json= ", json, LBSIPInfoRetEvent, "OnLBSIPInfoRet !");
}
