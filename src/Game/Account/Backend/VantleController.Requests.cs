/*
 * Turns a ConnectState into a JSON POST to the web backend and hands the outcome to Answered or
 * Failed. Compose builds path and body when the request is queued, so a waiting request keeps the
 * identity, time and beat kind of that moment. SendNext takes the next one from listRequests while
 * isBusy is false, and ConnectPost clears that flag after its call. Tick calls SendNext as well,
 * which keeps the queue moving without a new request.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Game.Account.Backend;

// One request is in flight at a time; the others wait in order.
public partial class VantleController
{
    /// <summary>Stands in for the origin while none is set; only a local stand-in can answer there.</summary>
    private const string NoBackend = "https://backend.invalid";

    /// <summary>The "plat_type" that this client's records are kept under.</summary>
    private const int Platform = 2;

    private const float LongestIdleWait = 10;

    private readonly Queue<RequestPara> listRequests = [];
    private bool isBusy;

    /// <summary>Every request has been answered.</summary>
    public bool IsIdle => !isBusy && listRequests.Count == 0;

    private static string webURL => ServiceSettings.Current.backendUrl is { Length: > 0 } origin ? origin.TrimEnd('/') : NoBackend;
    private static string OpenId => OrvexController.instance?.openId ?? "";

    public void SendPostRequest(ConnectState state, string str1 = "", string str2 = "")
    {
        Queue(state, str1, str2);
        SendNext();
    }

    /// <summary>Puts a request in line; the next tick sends it if nothing is in flight.</summary>
    private void Queue(ConnectState state, string str1 = "", string str2 = "")
    {
        // For a state that has no request Compose returns null, the pattern does not match, and
        // nothing is queued.
        if (Compose(state, str1, str2) is var (path, body))
            listRequests.Enqueue(new(state, path, body));
    }

    /// <summary>Calls back when every request has been answered, or after ten seconds.</summary>
    public void WhenIdle(Action then)
    {
        var deadline = Clock.UnscaledTime + LongestIdleWait;
        StartRoutine(WaitAndCall());

        IEnumerator<Wait> WaitAndCall()
        {
            // At the deadline the callback runs although a request may still be in flight; that
            // request is not cancelled and its answer is still handled.
            yield return Wait.Until(() => IsIdle || Clock.UnscaledTime >= deadline);
            then();
        }
    }

    private static JsonObject WithIdentity(JsonObject fields)
    {
        var login = OrvexLogin.GetLoginRet();
        // Insert puts these fields first and changes the object passed in. It throws on a key that
        // is already there, so callers must not set "openid", "token" or "channel" themselves.
        // Without a login the token is "" and the channel 0.
        fields.Insert(0, "openid", OpenId);
        fields.Insert(1, "token", login?.Token ?? "");
        fields.Insert(2, "channel", login?.ChannelId ?? 0);
        return fields;
    }

    /// <summary>
    /// Built anew for each heartbeat, because a JSON node can have only one parent: adding a shared
    /// object to a second body would throw.
    /// </summary>
    private static JsonObject Device() => new()
    {
        ["outerIp"] = "",
        ["osSystem"] = "android",
        ["language"] = "zh_CN",
        ["scene"] = 257,
        ["deviceId"] = DeviceInfo("DeviceID"),
        ["pelqa36"] = DeviceInfo("PELQA36"),
        ["deviceModal"] = DeviceInfo("Model"),
        ["deviceVersion"] = DeviceInfo("SysVersion"),
        ["deviceManufacturer"] = DeviceInfo("Brand"),
        ["zoneInfo"] = new JsonObject { ["area"] = 0, ["platId"] = 0, ["partition"] = 0, ["characterId"] = "" },
        ["areaCode"] = new JsonObject { ["country"] = "", ["province"] = "", ["city"] = "" },
    };

    private static string DeviceInfo(string key) => ICorblatt.Instance.GetStringDeviceInfo(key) ?? "";

    /// <summary>
    /// The two strings depend on the state: trace id and rule name for ReportExecute, the record's
    /// text in str1 for UpdateUserRecord, unused in the others. Composing a HeartBeat also advances
    /// factType, so compose it once for each beat sent.
    /// </summary>
    private (string Path, JsonObject Body)? Compose(ConnectState state, string str1, string str2) => state switch
    {
        ConnectState.GameVersionCheck =>
            ("/v1/get_app_conf", new() { ["plat_type"] = Platform, ["app_version"] = GlobalFunctions.GetGameVersion() }),
        ConnectState.WhiteListCheck => ("/v1/check_login", new() { ["openid"] = OpenId }),
        ConnectState.HeartBeat => ("/v1/judge_timing", WithIdentity(new()
        {
            ["context"] = "",
            ["factType"] = TakeFactType(),
            ["userId"] = OpenId,
            ["duration"] = BeatSeconds,
            ["device"] = Device(),
        })),
        ConnectState.ReportExecute => ("/v1/report_execute", WithIdentity(new()
        {
            ["userId"] = OpenId,
            ["instrTraceId"] = str1,
            ["ruleName"] = str2,
            ["execTime"] = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
        })),
        ConnectState.UpdateUserRecord => ("/v1/update_record", WithIdentity(new() { ["plat_type"] = Platform, ["content"] = str1 })),
        ConnectState.GetUserRecord => ("/v1/get_record", WithIdentity(new() { ["plat_type"] = Platform })),
        _ => null,
    };

    private int TakeFactType()
    {
        // After a login the beats carry 11, 12, 12 and so on. The 13 set by a logout is returned
        // unchanged until OnLoginSuccess puts 11 back.
        var kind = factType;
        factType = kind == FirstBeat ? LaterBeat : kind;
        return kind;
    }

    private void SendNext()
    {
        if (!isBusy && listRequests.TryDequeue(out var request))
            StartRoutine(ConnectPost(request));
    }

    private IEnumerator<Wait> ConnectPost(RequestPara request)
    {
        isBusy = true;
        var body = PlainJson.Bytes(request.Body);
        if (request.state is not (ConnectState.UpdateUserRecord or ConnectState.GetUserRecord))
            Log.Info($"{request.state} {SdkGuard.Mask(Encoding.UTF8.GetString(body))}");
        Log.Info(webURL + request.Path);

        using var call = Runtime.Get<WebGateway>().Post(webURL + request.Path, body);
        yield return call.Finished;
        Log.Info($"{request.state} status: {call.Status}");
        // The flag falls before the handlers run, so a request they send need not wait for this
        // routine to end, and an exception in them does not block the queue.
        isBusy = false;
        // Status 0 stands for no answer. A status such as 500 is an answer, so it clears the flag
        // even though it goes to Failed below.
        unanswered = call.Status == 0;

        if (call.Status != 200)
            Failed(request.state, $"{call.Status} {call.Error}");
        else if (request.state != ConnectState.ReportExecute)
            Answered(request.state, call.Text);
    }

    private void Failed(ConnectState request, string reason)
    {
        Log.Error($"The backend request {request} failed: {reason}");
        // The tests for Unknown keep a late failure from overwriting a result that an answer or a
        // time-out in Tick has already set. A failed heartbeat or report is just logged.
        if (request == ConnectState.UpdateUserRecord)
            Log.Error("上传云存档 UpdateUserRecord failed.");
        else if (request == ConnectState.GetUserRecord)
            GiveUpDownload("下载云存档 GetUserRecord failed.");
        else if (request == ConnectState.GameVersionCheck && userLoginMode == Unknown)
            GiveUpVersionCheck("校验版本信息失败！");
        else if (request == ConnectState.WhiteListCheck && userInWhiteList == Unknown)
            GiveUpWhiteListCheck("校验白名单失败！");
    }
}
