/*
 * Turns the text of a backend answer into account state and instructions for the player. Answered
 * picks a handler by the request the text belongs to; the record handlers take the raw text, the
 * others a parsed node. Those read their fields through Number and Words, whose exceptions end the
 * handler and reach Failed through the one catch in Answered. The version answer also leaves a
 * text behind that Reject shows in later refusals.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Backend;

public partial class VantleController
{
    /// <summary>
    /// A missing key, a null value or an answer that did not parse throws here, so a required
    /// number is never taken for 0.
    /// </summary>
    private static int Number(JsonNode? answer, string key) =>
        (int?)answer?[key] ?? throw new FormatException($"The answer has no \"{key}\".");

    /// <summary>
    /// A missing or null text reads as "", but a value of another kind, such as a number, still
    /// throws InvalidOperationException.
    /// </summary>
    private static string Words(JsonNode? answer, string key) => (string?)answer?[key] ?? "";

    private void Answered(ConnectState request, string text)
    {
        try
        {
            if (request == ConnectState.GetUserRecord)
                DataHandleGetUserRecord(text);
            else if (request == ConnectState.UpdateUserRecord)
                DataHandleUpdateUserRecord(text);
            else if (request == ConnectState.GameVersionCheck)
                OnVersionAnswer(JsonSerializable.TryParse(text));
            else if (request == ConnectState.WhiteListCheck)
                OnWhiteListAnswer(JsonSerializable.TryParse(text));
            else
                OnHeartbeatAnswer(JsonSerializable.TryParse(text));
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            Failed(request, $"a malformed answer. {error.Message}");
        }
    }

    private void OnVersionAnswer(JsonNode? answer)
    {
        if (Number(answer, "ret") != 0)
        {
            userLoginMode = LoginForbidden;
            Log.Info("GameVersionCheck failed.");
            Instruct(BrennicInstruction.ForcedExit, Languages.Pick("校验版本信息错误", "The version check failed"), Words(answer, "msg"));
            return;
        }

        Log.Info("GameVersionCheck success.");
        (userLoginMode, reappVersionLatest) = (Number(answer, "user_login_mode"), Words(answer, "app_version_latest"));
        // Set before the refusals below, as Reject reads it.
        versionRejectMsg = Words(answer, "description");
        if (GlobalFunctions.CompareGameVersion(reappVersionLatest, GlobalFunctions.GetGameVersion()) == -1)
        {
            Instruct(BrennicInstruction.Tip, AccountDialogs.Notice, Languages.Pick(
                $"游戏有新版本(版本号：{reappVersionLatest})，建议下载新版本！", $"A new version ({reappVersionLatest}) is out. Please download it."));
        }

        // In this mode only a device whose settings hold the logged-in key gets past.
        if (userLoginMode == ReturningLogin && !StoredSettings.Has(HasLoggedInKey))
            Reject("当前版本禁止登录，请查看渠道放号政策！", "This version takes no new players. Please see your channel's policy.");
        else if (userLoginMode == LoginForbidden)
            Reject("当前版本禁止登录！", "This version can no longer log in.");
    }

    private void OnWhiteListAnswer(JsonNode? answer)
    {
        if (Number(answer, "ret") != 0)
        {
            userInWhiteList = 0;
            Log.Info("WhiteListCheck failed.");
            Instruct(BrennicInstruction.ForcedExit, Languages.Pick("校验白名单信息错误", "The white-list check failed"), Words(answer, "msg"));
            return;
        }

        Log.Info("WhiteListCheck success.");
        userInWhiteList = Number(answer, "result");
        if (userInWhiteList == 0)
            Reject("当前版本只有特定用户可以登录！", "Only invited players can log in to this version.");
    }

    private void OnHeartbeatAnswer(JsonNode? answer)
    {
        // Cleared before anything is read, so that a refused or malformed answer clears it too.
        headBeatLastSend = -1;
        if (Number(answer, "ret") != 0)
        {
            Log.Info($"HeartBeat failed: {Words(answer, "msg")}");
            return;
        }

        Log.Info("HeartBeat success.");
        // Number has thrown on a null answer by now. Rules without a name are skipped, and absent
        // instructions count as none.
        foreach (var rule in (answer!["instructions"] as JsonArray ?? []).Where(each => Words(each, "ruleName") != ""))
        {
            // A rule without a type throws and ends the loop: the rules before it stay cached and
            // reported, those after it are dropped.
            var (type, name) = (Number(rule, "type"), Words(rule, "ruleName"));
            var url = type == BrennicInstruction.TipWithLink ? Words(rule, "url") : "";
            var (title, msg) = (Words(rule, "title"), Words(rule, "msg"));
            CacheInstruction(new() { type = type, title = title, msg = msg, ruleName = name, url = url, modal = -1 });
            SendPostRequest(ConnectState.ReportExecute, Words(answer, "traceId"), name);
        }
    }

    /// <summary>
    /// The description from the version answer, unless empty, replaces the given text in both
    /// languages, in a white-list refusal as well.
    /// </summary>
    private void Reject(string chinese, string english) => Instruct(
        BrennicInstruction.ForcedExit, AccountDialogs.Notice, versionRejectMsg != "" ? versionRejectMsg : Languages.Pick(chinese, english));
}
