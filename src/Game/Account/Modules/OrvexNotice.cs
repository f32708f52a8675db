using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>The operator's notices.</summary>
public static class OrvexNotice
{
    public static event OnOrvexRetEventHandler<OrvexNoticeRet>? NoticeRetEvent;

    public static string? LoadNoticeData(string noticeGroup, string language, int region, string partition, string extraJson) => Ask(
        $"LoadNoticeData noticeGroup={noticeGroup} language={language} region={region} partition={partition} extraJson={extraJson}",
        sdk => sdk.loadNoticeDataAdapter(noticeGroup, language, region, partition, extraJson),
        null);

    internal static void OnNoticeRet(string json) => Deliver("OnNoticeRet  json= ", json, NoticeRetEvent, "NoticeRetEvent !");
}
