using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>The service's own accounts. The log names only the channel, never an account, password or code.</summary>
public static class OrvexAccount
{
    public static event OnOrvexRetEventHandler<OrvexAccountRet>? AccountEvent;

    public static void RequestVerifyCode(
        string channel, string account, int codeType, int accountType, string langType, string areaCode, string extraJson) => Send(
        $"RequestVerifyCode channel= {channel}",
        sdk => sdk.requestVerifyCodeAdapter(channel, account, codeType, accountType, langType, areaCode, extraJson));

    public static void ResetPassword(
        string channel, int verifyType, string account, string password, string oldPassword, int accountType, int verifyCode,
        string langType, string areaCode, string extraJson) => Send(
        $"ResetPassword channel= {channel}",
        sdk => sdk.resetPasswordAdapter(
            channel, verifyType, account, password, oldPassword, accountType, verifyCode, langType, areaCode, extraJson));

    public static void Modify(
        string channel, int verifyType, string account, int accountType, int verifyCode, int verifyCodeModify, string password,
        string accountModify, int accountTypeModify, string areaCodeModify, string langType, string areaCode, string extraJson) => Send(
        $"Modify channel= {channel}",
        sdk => sdk.modifyAdapter(
            channel, verifyType, account, accountType, verifyCode, verifyCodeModify, password, accountModify, accountTypeModify,
            areaCodeModify, langType, areaCode, extraJson));

    public static void GetRegisterStatus(
        string channel, string account, int accountType, string langType, string areaCode, string extraJson) => Send(
        $"GetRegisterStatus channel= {channel}",
        sdk => sdk.getRegisterStatusAdapter(channel, account, accountType, langType, areaCode, extraJson));

    public static void GetVerifyCodeStatus(
        string channel, string account, int accountType, int verifyCode, int codeType, string langType, string areaCode,
        string extraJson) => Send(
        $"GetVerifyCodeStatusAdapter channel= {channel}",
        sdk => sdk.getVerifyCodeStatusAdapter(channel, account, accountType, verifyCode, codeType, langType, areaCode, extraJson),
        "GetVerifyCodeStatusAdapter");

    public static void GetReceiveEmail(
        string channel, string account, int accountType, string langType, string areaCode, string extraJson) => Send(
        $"GetReceiveEmail channel= {channel}",
        sdk => sdk.getReceiveEmailAdapter(channel, account, accountType, langType, areaCode, extraJson));

    public static void VerifyPassword(
        string channel, string account, string password, int accountType, string langType, string areaCode, string extraJson) => Send(
        $"VerifyPassword channel= {channel}",
        sdk => sdk.verifyPasswordAdapter(channel, account, password, accountType, langType, areaCode, extraJson));

    internal static void OnAccountRet(string json) => Deliver("OnAccountRet json= ", json, AccountEvent, "AccountEvent!");

    public static void onAccountEvent(OrvexAccountRet ret) => AccountEvent?.Invoke(ret);
}
