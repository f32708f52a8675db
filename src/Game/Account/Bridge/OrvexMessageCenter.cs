using System.Text;
using System.Threading;
using static Game.Account.Bridge.OrvexMethodNameID;

namespace Game.Account.Bridge;

/// <summary>One result as the library handed it over.</summary>
public sealed record RetArgsWrapper(int MethodId, string RetJson);

/// <summary>Takes the library's results on any thread and hands them to their modules on the main thread, one a frame.</summary>
public class OrvexMessageCenter : Component
{
    private const string Separator = "@&@";

    private static readonly Lock queueLock = new();
    private static readonly Queue<RetArgsWrapper> resultQueue = new(10);
    private static OrvexMessageCenter? instance;
    private static volatile string? wakeUpLoginRet;

    public static OrvexMessageCenter Instance
    {
        get
        {
            if (instance != null)
                return instance;
            instance = new Entity(nameof(OrvexMessageCenter)).Add<OrvexMessageCenter>();
            instance.Entity.KeepAcrossScenes();
            OrvexLog.Log($"OrvexMessageCenter  instance={instance}");
            return instance;
        }
    }

    public void Init()
    {
        OrvexCall.Send(null, sdk => sdk.SetResultCallback(OnOrvexRet));
        OrvexLog.Log("The result callback is set");
    }

    /// <summary>The native callback. A few results cannot wait for a frame and are handled on the caller's thread.</summary>
    public static string OnOrvexRet(int methodId, string ret)
    {
        var result = new RetArgsWrapper(methodId, ret);
        OrvexLog.Log($"OnOrvexRet, the methodId is ( {methodId} )  ret=\n {ret}");
        switch ((OrvexMethodNameID)methodId)
        {
            case ORVEX_LOGIN_GETLOGINRESULT:
                OrvexLog.LogError(nameof(ORVEX_LOGIN_GETLOGINRESULT));
                return "";
            case ORVEX_WEBVIEW_JS_CALL or ORVEX_TOOLS_CONVERT_SHORT_URL:
                // A failure is logged here: thrown back into the library's own thread, it would take the process down.
                DeliverSafely(result);
                return "";
            case ORVEX_CRASH_CALLBACK_EXTRA_DATA or ORVEX_CRASH_CALLBACK_EXTRA_MESSAGE:
                return SdkGuard.Call(() => SynchronousDelegate(result), "", "", OrvexLog.LogError);
            case ORVEX_LOGIN_WAKEUP:
                wakeUpLoginRet = ret;
                break;
        }

        lock (queueLock)
            resultQueue.Enqueue(result);
        return "";
    }

    public static OrvexLoginRet? GetWakeUpLoginRet()
    {
        var json = wakeUpLoginRet;
        OrvexLog.Log($"GetWakeUpLoginRet, wakeUpLoginRet= {json}");
        return string.IsNullOrEmpty(json) ? null : SdkGuard.Call<OrvexLoginRet?>(() => new(json), null, "", OrvexLog.LogError);
    }

    public static void ClearWakeUpLoginRet() => wakeUpLoginRet = "";

    public static void ParaseDelegate(RetArgsWrapper wrapper)
    {
        Announce(wrapper);
        HandlerOf(wrapper.MethodId)?.Invoke(wrapper.RetJson);
    }

    public static string SynchronousDelegate(RetArgsWrapper wrapper)
    {
        Announce(wrapper);
        return (OrvexMethodNameID)wrapper.MethodId switch
        {
            ORVEX_CRASH_CALLBACK_EXTRA_DATA => OrvexCrash.OnCrashCallbackData(wrapper.RetJson),
            ORVEX_CRASH_CALLBACK_EXTRA_MESSAGE => OrvexCrash.OnCrashCallbackMessage(wrapper.RetJson),
            _ => "",
        };
    }

    /// <summary>A platform message: the method id, "@&amp;@" and the JSON, in Base64.</summary>
    public void OnOrvexMessage(string result)
    {
        var bytes = new byte[result.Length];
        if (Convert.TryFromBase64String(result, bytes, out var length))
            Receive(Encoding.UTF8.GetString(bytes, 0, length));
    }

    /// <summary>The same as plain text. Only the first separator counts, so a JSON text holding one stays whole.</summary>
    public void OnWakeLogin(string result)
    {
        OrvexLog.Log($"{nameof(OnWakeLogin)}, result= {result}");
        if (result.Split(Separator, 2) is [var id, var json] && int.TryParse(id, out var methodId))
            OnOrvexRet(methodId, json);
    }

    /// <summary>The queue stays locked while the listeners run, so a result that comes meanwhile waits for them.</summary>
    protected override void Tick()
    {
        lock (queueLock)
        {
            if (resultQueue.TryDequeue(out var result))
                DeliverSafely(result);
        }
    }

    private static void Announce(RetArgsWrapper result) =>
        OrvexLog.Log($"the methodId is ( {result.MethodId} ) and json=\n {result.RetJson}");

    private static void Receive(string message)
    {
        OrvexLog.Log($"{nameof(OnOrvexMessage)}, result= {message}");
        if (message.Split(Separator, 2) is not [var id, var json])
            OrvexLog.LogError($"Error Result, resultJson={message}");
        else if (int.TryParse(id, out var methodId))
            OnOrvexRet(methodId, json);
    }

    private static void DeliverSafely(RetArgsWrapper result)
    {
        try
        {
            ParaseDelegate(result);
        }
        catch (Exception error)
        {
            OrvexLog.LogError($"{error.Message}   \n{error.StackTrace}");
        }
    }

    /// <summary>The numbers are those of <see cref="OrvexMethodNameID"/>.</summary>
    private static Action<string>? HandlerOf(int methodId) => methodId switch
    {
        101 => Orvex.OnInitRet,
        (>= 111 and <= 116) or 118 or 123 or 127 or 132 or 133 or 134 or 136 => OrvexLogin.OnLoginRet,
        0 or 117 or 119 or 120 or 121 or 128 or 131 or 137 => OrvexLogin.OnLoginBaseRet,
        124 or 126 => OrvexLogin.OnConnectRet,
        211 or 212 or 214 => OrvexFriend.OnFriendMessage,
        213 => OrvexFriend.OnFriendQueryFriend,
        >= 311 and <= 319 => OrvexGroup.OnGroupRet,
        >= 411 and <= 416 => OrvexWebView.OnWebViewRet,
        (>= 511 and <= 514) or 520 or 521 => OrvexPush.OnPushBaseRet,
        >= 515 and <= 519 => OrvexPush.OnPushRet,
        611 => OrvexNotice.OnNoticeRet,
        >= 711 and <= 715 => OrvexGame.OnGameRet,
        911 or 912 or 914 => OrvexTools.OnToolsRet,
        913 => OrvexTools.OnToolsFreeFlowRet,
        1111 => OrvexExtend.OnExtendRet,
        1211 => OrvexLBS.OnLBSLocationRet,
        1212 => OrvexLBS.OnLBSBaseRet,
        1213 => OrvexLBS.OnLBSRelationRet,
        1214 => OrvexLBS.OnLBSIPInfoRet,
        >= 1311 and <= 1318 and not 1314 => OrvexAccount.OnAccountRet,
        _ => null,
    };
}
