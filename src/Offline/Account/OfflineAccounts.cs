using static Game.Account.Bridge.OrvexMethodNameID;

namespace Offline.Account;

/// <summary>The account service on this machine: one account for each login channel, and the last login remembered.</summary>
public sealed partial class OfflineAccounts : IOrvexGameAdapter, IMessengerLogin
{
    /// <summary>A channel's id is its place here, from 1.</summary>
    private static readonly string[] Channels = [OrvexChannel.Gelpin, OrvexChannel.Tavvo, OrvexChannel.Guest];

    private readonly string lastLoginPath = OfflineServices.PathOf("last-login.txt");
    private readonly Dictionary<string, string> config = [];
    private OrvexRetJsonEventHandler? callback;
    private OrvexLoginRet? account;

    public void SetResultCallback(OrvexRetJsonEventHandler resultCallback) => callback = resultCallback;

    public void loginAdapter(string channel, string permissions, string subChannel, string extraJson) => LogIn(ORVEX_LOGIN_LOGIN, channel);

    public void autoLoginAdapter()
    {
        if (LastLogin() is { } channel)
            LogIn(ORVEX_LOGIN_AUTOLOGIN, channel);
        else
            Answer(ORVEX_LOGIN_AUTOLOGIN, new() { RetCode = OrvexError.LOGIN_NO_CACHED_DATA });
    }

    /// <summary>
    /// The way of the last login, if one is remembered. A file that names none is set aside and said, whichever login comes
    /// next: nobody is logged in by themselves, and the file is written again.
    /// </summary>
    private string? LastLogin()
    {
        if (SafeFile.Read(lastLoginPath, text => text.Trim()) is not { Length: > 0 } channel)
            return null;
        if (Channels.Contains(channel))
            return channel;
        SafeFile.SetAside(lastLoginPath, $"It names no way of logging in ({Log.Quote(channel)})");
        return null;
    }

    public void logoutAdapter(string channel, string subChannel, bool channelOnly)
    {
        account = null;
        SafeFile.WriteLater(lastLoginPath, "");
        Answer(ORVEX_LOGIN_LOGOUT, new());
    }

    public void queryUserInfoAdapter() => Answer(ORVEX_LOGIN_QUERYUSERINFO, account ?? new() { RetCode = OrvexError.NEED_LOGIN });

    public void resetGuestAdapter() => Refuse(ORVEX_LOGIN_RESETGUEST);

    public string? getLoginRetAdapter() => account?.ToString();

    public string getConfigChannelAdapter() => "desktop";

    public string? getConfigAdapter(string key) => config.GetValueOrDefault(key);

    public bool updateConfigAdapter(string configsDicJson)
    {
        foreach (var (key, value) in JsonSerializable.TryParse(configsDicJson)!.AsObject())
            config[key] = value?.ToString() ?? "";
        return true;
    }

    /// <summary>Reports are taken and go nowhere.</summary>
    public bool reportInitAdapter(string channel) => true;

    public string? loadNoticeDataAdapter(string noticeGroup, string language, int region, string partition, string extraJson)
    {
        Answer(ORVEX_NOTICE_LOAD_DATA, new OrvexNoticeRet { NoticeInfoList = [], ReqID = noticeGroup });
        return noticeGroup;
    }

    public void openUrlAdapter(string url, int screenType, bool isFullScreen, bool isUseURLEcode, string extraJson, bool isBrowser) =>
        Runtime.Get<WebGateway>().Open(url);

    public string? getEncodeUrlAdapter(string url) => url;

    public void setIsPermissionGranted(bool granted) { }

    private void LogIn(OrvexMethodNameID method, string channel)
    {
        if (!Channels.Contains(channel))
        {
            Refuse(method);
            return;
        }

        account = new()
        {
            OpenId = $"local-{channel.ToLowerInvariant()}",
            Token = Guid.NewGuid().ToString("N"),
            UserName = channel,
            Channel = channel,
            ChannelId = Array.IndexOf(Channels, channel) + 1,
            RegChannelDis = getConfigChannelAdapter(),
        };
        if (method != ORVEX_LOGIN_AUTOLOGIN)
            LastLogin();

        // On a worker: the frame of a login does not wait for the disk, which a busy one can make take half a second.
        SafeFile.WriteLater(lastLoginPath, channel);
        Answer(method, account);
    }

    private void Answer(OrvexMethodNameID method, OrvexBaseRet result)
    {
        result.MethodNameId = (int)method;
        callback?.Invoke((int)method, result.ToString());
    }

    private void Refuse(OrvexMethodNameID method) =>
        Answer(method, new() { RetCode = OrvexError.NOT_SUPPORT, RetMsg = "Not available offline" });

    private T Refuse<T>(OrvexMethodNameID method, T answer)
    {
        Refuse(method);
        return answer;
    }
}
