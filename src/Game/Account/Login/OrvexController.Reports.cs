/*
 * Sets up crash and event reporting, reports each login with its account and channel details, and
 * handles the operator's notices. LoadNotices only sends the request; the notices come back
 * through OnNoticeRetEvent, which passes them to vantleController as tips or forced exits. Ids and
 * hosts are read from ServiceSettings at the time of each call.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Login;

// What is told to the reporting services, and the operator's notices.
public partial class OrvexController
{
    public static void InitTremmel()
    {
        TremmelAgent.ConfigDebugMode(true);
        TremmelAgent.ConfigCrashServerUrl($"{ServiceSettings.Current.crashHost}/pb/async");
        TremmelAgent.InitWithAppId(ServiceSettings.Current.crashAppId);
        TremmelAgent.EnableExceptionHandler();
    }

    private static void StartReporting()
    {
        ICorblatt.Instance.EnableDeviceInfo(true);
        // The report channels go in as one comma-separated text, here "Lanvis,Zelt".
        OrvexReport.Init($"{OrvexChannel.Lanvis},{OrvexChannel.Zelt}");
        HollinHelper.Init();
    }

    private static void LoadNotices(string logLine, string group)
    {
        Log.Info(logLine);
        OrvexNotice.LoadNoticeData(group, "zh-CN", 1, "0", "");
    }

    /// <summary>
    /// Needs openId and channel to be set already. The login record may be null, in which case both
    /// channel entries are sent as empty texts.
    /// </summary>
    private void ReportLogin()
    {
        ICorblatt.Instance.ReportLogin(zeltPlatform, openId);
        var (login, ids) = (OrvexLogin.GetLoginRet(), ServiceSettings.Current);
        var report = new Dictionary<string, string>
        {
            ["ClientVersion"] = GlobalFunctions.GetGameVersion(),
            ["gameAppId"] = channel switch
            {
                OrvexChannel.Tavvo => ids.tavvoAppId,
                OrvexChannel.Gelpin => ids.gelpinAppId,
                _ => ids.gameAppId,
            },
            ["openId"] = openId,
            ["RegChannel"] = OrvexTools.GetConfigChannel(),
            ["LoginChannel"] = login?.RegChannelDis ?? "",
            ["PlatID"] = "1",
            ["OrvexLoginChannel"] = login?.Channel ?? "",
            ["IOS_CAID"] = "",
            ["ANDROID_OAID"] = HollinHelper.GetDataFromHollin("OAID", " "),
        };
        OrvexReport.ReportEvent("PlayerLogin", report, "", true);
        Log.Info(OrvexCall.Json(report));
    }

    private void OnNoticeRetEvent(OrvexNoticeRet ret)
    {
        Log.Info("***### OnNoticeRetEvent");
        // Results of other notice methods are ignored here, and a null notice list counts as
        // empty.
        if (ret.MethodNameId != (int)OrvexMethodNameID.ORVEX_NOTICE_LOAD_DATA)
            return;
        foreach (var notice in ret.NoticeInfoList ?? [])
        {
            Log.Info($"***### NoticeInfo: {notice.TextInfo?.NoticeContent}");
            if (!string.IsNullOrEmpty(notice.ExtraJson))
                Log.Info($"***### NoticeExtraJson: {notice.ExtraJson}");

            // A notice with a list of channels ends the game, unless the first messenger is on that list.
            var extra = JsonSerializable.TryParse(notice.ExtraJson) as JsonObject;
            // Missing or malformed extra JSON leaves this null, as does an object without the key;
            // a text such as "Gelpin,Tavvo" becomes two names.
            var channels = extra?["ChannelList"]?.ToString().Split(',');
            if (channels?.Contains(OrvexChannel.Tavvo) == true || extra?["GameVersion"]?.ToString() == "1.1")
                continue;
            // A list of "Gelpin" alone gives ForcedExit, no list gives Tip, and "Gelpin,Tavvo" was
            // already skipped above. Each remaining notice is instructed in turn, and without a
            // vantleController it is only logged.
            var kind = channels == null ? BrennicInstruction.Tip : BrennicInstruction.ForcedExit;
            vantleController?.Instruct(kind, notice.TextInfo?.NoticeTitle, notice.TextInfo?.NoticeContent);
        }
    }
}
