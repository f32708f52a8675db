using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>Logging in and out, and binding channels to an account.</summary>
public static class OrvexLogin
{
    public static event OnOrvexRetEventHandler<OrvexLoginRet>? LoginRetEvent;
    public static event OnOrvexRetEventHandler<OrvexBaseRet>? LoginBaseRetEvent;
    public static event OnOrvexRetEventHandler<OrvexLoginRet>? ConnectRetEvent;

    public static void Login(string channel, string permissions, string subChannel, string extraJson) => Send(
        $"login channel= {channel} permissions={permissions} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.loginAdapter(channel, permissions, subChannel, extraJson));

    public static void AutoLogin() => Send("AutoLogin", sdk => sdk.autoLoginAdapter());

    public static void Logout(string channel, string subChannel, bool channelOnly) => Send(
        $"Logout channel={channel} subChannel={subChannel} channelOnly={channelOnly}",
        sdk => sdk.logoutAdapter(channel, subChannel, channelOnly));

    public static void Bind(string channel, string permissions, string subChannel, string extraJson) => Send(
        $"Bind channel={channel} permissions={permissions} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.bindAdapter(channel, permissions, subChannel, extraJson));

    public static void CanBind(string channel, string channelInfo, string extraJson) => Send(
        $"CanBind channel={channel} channelInfo=*** extraJson={extraJson}",
        sdk => sdk.canBindAdapter(channel, channelInfo, extraJson));

    public static void Connect(string channel, string permissions, string subChannel, string extraJson) => Send(
        $"connect channel= {channel} permissions={permissions} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.connectAdapter(channel, permissions, subChannel, extraJson));

    public static void Unconnect(string channel) => Send(
        $"unconnect channel= {channel}",
        sdk => sdk.unconnectAdapter(channel),
        "unconnect");

    public static void ChannelPermissionAuth(string channel, string permissions, string subChannel, string extraJson) => Send(
        $"channelPermissionAuth channel= {channel} permissions={permissions} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.channelPermissionAuthAdapter(channel, permissions, subChannel, extraJson));

    public static void CheckUniversalLink(string channel, string subChannel, string extraJson) => Send(
        $"CheckUniversalLink channel= {channel} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.checkUniversalLinkAdapter(channel, subChannel, extraJson),
        "CheckUniversalLink unknown error = ");

    public static void QueryUserInfo() => Send("QueryUserInfo", sdk => sdk.queryUserInfoAdapter());

    public static void LoginWithConfirmCode(int actionType, string confirmcode, string extraJson) => Send(
        $"LoginWithConfirmCode confirmcode=  actionType{actionType} extraJson{extraJson}",
        sdk => sdk.loginWithConfirmcodeAdapter(actionType, confirmcode, extraJson));

    public static void ResetGuest() => Send("ResetGuest Account", sdk => sdk.resetGuestAdapter());

    public static void LoginUI(string extraJson) => Send("LoginUI", sdk => sdk.loginUIAdapter(extraJson));

    public static void BindUI(string extraJson) => Send("BindUI", sdk => sdk.bindUIAdapter(extraJson));

    public static void Check(string channel, string permissions, string subChannel, string extraJson) => Send(
        "Check",
        sdk => sdk.checkAdapter(channel, permissions, subChannel, extraJson));

    public static void CheckLogin(string channel, string permissions, string subChannel, string extraJson) => Send(
        "CheckLogin",
        sdk => sdk.checkLoginAdapter(channel, permissions, subChannel, extraJson));

    public static void BindWithConfirmCode(string confirmCode, int channelID, string extraJson) => Send(
        "BindWithConfirmCode",
        sdk => sdk.bindWithConfirmCodeAdapter(confirmCode, channelID, extraJson));

    public static bool SwitchUser(bool useLaunchUser) => Ask(
        $"SwitchUser useLaunchUser={useLaunchUser}",
        sdk => sdk.switchUserAdapter(useLaunchUser),
        false);

    internal static void OnLoginRet(string json) => Deliver("OnLoginRet json= ", json, LoginRetEvent, "LoginRetEvent !");

    internal static void OnLoginBaseRet(string json) => Deliver("OnLoginBaseRet json= ", json, LoginBaseRetEvent, "LoginBaseRetEvent !");

    internal static void OnConnectRet(string json) => Deliver("OnConnectRet json= ", json, ConnectRetEvent, "ConnectRetEvent !");

    public static OrvexLoginRet? GetLoginRet() => ReadLogin("GetLoginRet", sdk => sdk.getLoginRetAdapter());

    public static OrvexLoginRet? GetConnectRet() => ReadLogin("GetConnectRet", sdk => sdk.getConnectRetAdapter());

    public static OrvexLoginRet? GetWakeUpLoginRet() => OrvexMessageCenter.GetWakeUpLoginRet();

    public static void ClearWakeUpLoginRet() => OrvexMessageCenter.ClearWakeUpLoginRet();

    public static void onLoginRetEvent(OrvexLoginRet ret) => LoginRetEvent?.Invoke(ret);

    public static void onLoginBaseRetEvent(OrvexBaseRet ret) => LoginBaseRetEvent?.Invoke(ret);

    public static void onConnectRetEvent(OrvexLoginRet ret) => ConnectRetEvent?.Invoke(ret);

    private static OrvexLoginRet? ReadLogin(string operation, Func<IOrvexGameAdapter, string?> read) => Ask(null, sdk =>
    {
        var json = read(sdk);
        OrvexLog.Log($"{operation} retJson= {json}");
        return string.IsNullOrEmpty(json) ? null : new OrvexLoginRet(json);
    }, null, operation);
}
