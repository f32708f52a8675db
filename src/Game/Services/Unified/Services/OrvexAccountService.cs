using static Ostra.DataConverter;
using static Ostra.OstraMethodID;

namespace Ostra.Orvex;

/// <inheritdoc cref="IAccountService"/>
public sealed class OrvexAccountService : OrvexService<IAccountService>, IAccountService
{
    /// <summary>How a change to an account is verified.</summary>
    private const int ByCode = 1, ByPassword = 2, NoCode = -1;

    private OrvexAccountService()
    {
        OrvexLogin.LoginBaseRetEvent += ret => Relay(
            ConvertToOstra(ret, null), LoginBaseResultEvents, "OnOstraLoginBaseRet json= ", "OstraLoginBaseRetEvent !");
        OrvexLogin.LoginRetEvent += ret => Relay(ConvertToOstra(ret), LoginResultEvents, "OnOstraLoginRet json= ", "OstraLoginRetEvent !");
        OrvexLogin.ConnectRetEvent += ret => Relay(
            ConvertToOstra(ret), ConnectRetEvents, "nOstraConnectRet json= ", "OstraConnectRetEvent !");
        OrvexAccount.AccountEvent += ret => Relay(ConvertToOstra(ret), AccountEvents, "OnOstraAccountRet json = ", "OstraAccountEvent!");
    }

    public static OrvexAccountService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraLoginResult>? LoginResultEvents;
    public event OnResultHandler<OstraBaseResult>? LoginBaseResultEvents;
    public event OnResultHandler<OstraAccountResult>? AccountEvents;
    public event OnResultHandler<OstraLoginResult>? ConnectRetEvents;
    public event OnResultHandler<OstraIDTokenResult>? IDTokenEvents;

    /// <summary>Listeners are kept like any others, but the service below never sends a code, so nothing raises this.</summary>
#pragma warning disable CS0067
    public event OnResultHandler<OstraQrCodeResult>? QrCodeRetEvents;
#pragma warning restore CS0067

    /// <summary>1 for an e-mail address, else 2.</summary>
    public static int GetAccountType(string account) => account.Contains('@') ? 1 : 2;

    public void Login(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.Login(channel, permissions, subChannel, extraJson);

    public void Logout(string channel, string subChannel, bool channelOnly) => OrvexLogin.Logout(channel, subChannel, channelOnly);

    public void Bind(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.Bind(channel, permissions, subChannel, extraJson);

    public OstraLoginResult? GetAccountResult() => ConvertToOstra(OrvexLogin.GetLoginRet());

    public void AutoLogin() => OrvexLogin.AutoLogin();

    public bool SwitchUser(bool useLaunchUser) => OrvexLogin.SwitchUser(useLaunchUser);

    public void QueryUserInfo() => OrvexLogin.QueryUserInfo();

    public void LoginWithConfirmCode(int actionType, string confirmcode, string extraJson) =>
        OrvexLogin.LoginWithConfirmCode(actionType, confirmcode, extraJson);

    public void ResetGuest() => OrvexLogin.ResetGuest();

    public void LaunchAccountUI(int type, string extraJson) => OrvexLogin.LoginUI(extraJson);

    public void QueryVerifyCodeStatus(
        string account, string verifyCode, int codeType, string areaCode, string extraJson, string channel, string langType) =>
        OrvexAccount.GetVerifyCodeStatus(
            channel, account, GetAccountType(account), Number(verifyCode), codeType, langType, areaCode, extraJson);

    public void QueryRegisterStatus(string account, string areaCode, string extraJson, string channel, string langType) =>
        OrvexAccount.GetRegisterStatus(channel, account, GetAccountType(account), langType, areaCode, extraJson);

    public void QueryReceiveEmail(string account, string areaCode, string extraJson, string channel, string langType) =>
        OrvexAccount.GetReceiveEmail(channel, account, GetAccountType(account), langType, areaCode, extraJson);

    public void ModifyAccountWithPassword(
        string oldAccount, string oldPhoneAreaCode, string password, string newAccount, string newAccountVerifyCode,
        string newPhoneAreaCode, string channel, string langType, string extraJson) =>
        OrvexAccount.Modify(
            channel, ByPassword, oldAccount, GetAccountType(oldAccount), NoCode, Number(newAccountVerifyCode), password, newAccount,
            GetAccountType(newAccount), newPhoneAreaCode, langType, oldPhoneAreaCode, extraJson);

    public void ModifyAccountWithVerifyCode(
        string oldAccount, string oldAccountVerifyCode, string oldPhoneAreaCode, string newAccount, string newAccountVerifyCode,
        string newPhoneAreaCode, string channel, string langType, string extraJson) =>
        OrvexAccount.Modify(
            channel, ByCode, oldAccount, GetAccountType(oldAccount), Number(oldAccountVerifyCode), Number(newAccountVerifyCode), "",
            newAccount, GetAccountType(newAccount), newPhoneAreaCode, langType, oldPhoneAreaCode, extraJson);

    public void RequestVerifyCode(string account, int codeType, string areaCode, string extraJson, string channel, string langType) =>
        OrvexAccount.RequestVerifyCode(channel, account, codeType, GetAccountType(account), langType, areaCode, extraJson);

    public void ResetPasswordWithOldPassword(
        string account, string oldPassword, string phoneAreaCode, string newPassword, string channel, string langType, string extraJson) =>
        OrvexAccount.ResetPassword(
            channel, ByPassword, account, newPassword, oldPassword, GetAccountType(account), NoCode, langType, phoneAreaCode, extraJson);

    public void ResetPasswordWithVerifyCode(
        string account, string verifyCode, string phoneAreaCode, string newPassword, string channel, string langType, string extraJson) =>
        OrvexAccount.ResetPassword(
            channel, ByCode, account, newPassword, "", GetAccountType(account), Number(verifyCode), langType, phoneAreaCode, extraJson);

    public void QueryCanBind(int channelid, int accountPlatType, string account, string phoneAreaCode, string extraJson) =>
        Refuse(AccountEvents, OSTRA_ACCOUNT_QUERY_CAN_BIND);

    public void QueryBindInfo() => Refuse(AccountEvents, OSTRA_ACCOUNT_QUERY_BIND_INFO);

    public void QueryAccountProfile() => Refuse(AccountEvents, OSTRA_ACCOUNT_QUERY_ACCOUNT_PROFILE);

    public void SetAccountInfo(string channel, int channelId, string langType, int accountPlatType, string extraJson) => Unsupported();

    public void Register(
        string account, string password, string verifyCode, string phoneAreaCode, OstraAccountProfile userProfile, string extraJson) =>
        Refuse(LoginResultEvents, OSTRA_ACCOUNT_REGISTER);

    public void ModifyProfile(OstraAccountProfile profileJson) => Refuse(AccountEvents, OSTRA_ACCOUNT_MODIFY_PROFILE);

    public void QueryDataProtectionAcceptance() => Refuse(AccountEvents, OSTRA_ACCOUNT_QUERY_DATA_PROTECTION_ACCEPTANCE);

    public void ModifyDataProtectionAcceptance(string tos_ver, string pp_ver) =>
        Refuse(AccountEvents, OSTRA_ACCOUNT_MODIFY_DATA_PROTECTION_ACCEPTANCE);

    public void QueryIDToken() => Refuse(IDTokenEvents, OSTRA_ACCOUNT_QUERY_TOKEN_ID);

    public OstraIDTokenResult? GetIDTokenResult() => Unsupported<OstraIDTokenResult?>(null);

    public void QueryUserNameStatus(string userName) => Refuse(AccountEvents, OSTRA_ACCOUNT_QUERY_USER_NAME_STATUS);

    public void LoginWithMappedChannel(string channel, string permission, string extraJson) =>
        Refuse(LoginResultEvents, OSTRA_ACCOUNT_LOGIN_WITH_MAPPED_CHANNEL);

    public void BuildMapWithLoggedinChannel() => Refuse(LoginResultEvents, OSTRA_ACCOUNT_BUILD_MAP_WITH_LOGIN_CHANNEL);

    public void QueryLegalDocumentsAcceptedVersion() => Refuse(LoginResultEvents, OSTRA_ACCOUNT_QUERY_LEGAL_DOCUMENTS);

    public void ModifyLegalDocumentsAcceptedVersion(string version) => Refuse(LoginBaseResultEvents, OSTRA_ACCOUNT_MODIFY_LEGAL_DOCUMENTS);

    public void Unbind(int channelId, string uid, string extraJson) => Refuse(LoginBaseResultEvents, OSTRA_ACCOUNT_UNBIND);

    public void LoginWithPassword(string channel, string account, string password, string phoneAreaCode, string permissionList) =>
        Refuse(LoginResultEvents, OSTRA_ACCOUNT_LOGIN);

    public void LoginWithVerifyCode(
        string channel, string account, string password, string verifyCode, string phoneAreaCode, string permissionList) =>
        Refuse(LoginResultEvents, OSTRA_ACCOUNT_LOGIN);

    public void RevokeChannelToken() => Unsupported();

    public void CancelAccountDeletion() => Refuse(LoginBaseResultEvents, OSTRA_ACCOUNT_CANCEL_ACCOUNT_DELETION);

    public void ModifyAccountWithLoginState(
        string oldPhoneAreaCode, string newAccount, string newAccountVerifyCode, string newPhoneAreaCode, string extraJson) =>
        Refuse(AccountEvents, OSTRA_ACCOUNT_MODIFY_ACCOUNT);

    public void GenerateTransferCode(string password) => Refuse(LoginResultEvents, OSTRA_ACCOUNT_GENERATE_TRANSFER_CODE);

    public void QueryTransferCode() => Refuse(LoginResultEvents, OSTRA_ACCOUNT_QUERY_TRANSFER_CODE);

    public void TransferAccount(string transferCode, string password) => Refuse(LoginBaseResultEvents, OSTRA_ACCOUNT_TRANSFER_ACCOUNT);

    public void LoginWithConfirmCodeForMail(string channel, string confirmcode, string extraJson) => Unsupported();

    public void RequestAccountInfo(string extraJson) => Unsupported();

    public void RequestBindDataForAccount(string uid, string token, string extraJson) => Unsupported();

    public void RequestGetRecentLoginDays(string recentDay, string extraJson) => Unsupported();

    public void CanBind(string channel, string channelInfo, string extraJson) => OrvexLogin.CanBind(channel, channelInfo, extraJson);

    public void Connect(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.Connect(channel, permissions, subChannel, extraJson);

    public void Unconnect(string channel) => OrvexLogin.Unconnect(channel);

    public OstraLoginResult? GetConnectRet() => ConvertToOstra(OrvexLogin.GetConnectRet());

    public void BindUI(string extraJson) => OrvexLogin.BindUI(extraJson);

    public OstraLoginResult? GetWakeUpAccountRet() => ConvertToOstra(OrvexLogin.GetWakeUpLoginRet());

    public void ClearWakeUpAccountRet() => OrvexLogin.ClearWakeUpLoginRet();

    public void Check(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.Check(channel, permissions, subChannel, extraJson);

    public void CheckLogin(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.CheckLogin(channel, permissions, subChannel, extraJson);

    public void BindWithConfirmCode(string confirmCode, int channelID, string extraJson) =>
        OrvexLogin.BindWithConfirmCode(confirmCode, channelID, extraJson);

    public void CheckUniversalLink(string channel, string subChannel, string extraJson) =>
        OrvexLogin.CheckUniversalLink(channel, subChannel, extraJson);

    public void ChannelPermissionAuth(string channel, string permissions, string subChannel, string extraJson) =>
        OrvexLogin.ChannelPermissionAuth(channel, permissions, subChannel, extraJson);

    public void SetInstallChannel(string channel) { }

    public void UnInstall() { }
}
