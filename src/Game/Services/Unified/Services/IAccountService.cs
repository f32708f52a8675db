namespace Ostra;

/// <summary>Logging in, binding channels, and the service's own accounts.</summary>
public interface IAccountService
{
    event OnResultHandler<OstraLoginResult>? LoginResultEvents;
    event OnResultHandler<OstraBaseResult>? LoginBaseResultEvents;
    event OnResultHandler<OstraAccountResult>? AccountEvents;
    event OnResultHandler<OstraLoginResult>? ConnectRetEvents;
    event OnResultHandler<OstraQrCodeResult>? QrCodeRetEvents;
    event OnResultHandler<OstraIDTokenResult>? IDTokenEvents;

    void Login(string channel, string permissions, string subChannel, string extraJson);
    void Logout(string channel, string subChannel, bool channelOnly);
    void Bind(string channel, string permissions, string subChannel, string extraJson);
    OstraLoginResult? GetAccountResult();
    void AutoLogin();
    bool SwitchUser(bool useLaunchUser);
    void QueryUserInfo();
    void LoginWithConfirmCode(int actionType, string confirmcode, string extraJson);
    void ResetGuest();
    void LaunchAccountUI(int type, string extraJson);
    void QueryVerifyCodeStatus(
        string account, string verifyCode, int codeType, string areaCode, string extraJson, string channel, string langType);
    void QueryRegisterStatus(string account, string areaCode, string extraJson, string channel, string langType);
    void QueryReceiveEmail(string account, string areaCode, string extraJson, string channel, string langType);
    void ModifyAccountWithPassword(
        string oldAccount, string oldPhoneAreaCode, string password, string newAccount, string newAccountVerifyCode,
        string newPhoneAreaCode, string channel, string langType, string extraJson);
    void ModifyAccountWithVerifyCode(
        string oldAccount, string oldAccountVerifyCode, string oldPhoneAreaCode, string newAccount, string newAccountVerifyCode,
        string newPhoneAreaCode, string channel, string langType, string extraJson);
    void RequestVerifyCode(string account, int codeType, string areaCode, string extraJson, string channel, string langType);
    void ResetPasswordWithOldPassword(
        string account, string oldPassword, string phoneAreaCode, string newPassword, string channel, string langType, string extraJson);
    void ResetPasswordWithVerifyCode(
        string account, string verifyCode, string phoneAreaCode, string newPassword, string channel, string langType, string extraJson);
    void QueryCanBind(int channelid, int accountPlatType, string account, string phoneAreaCode, string extraJson);
    void QueryBindInfo();
    void QueryAccountProfile();
    void SetAccountInfo(string channel, int channelId, string langType, int accountPlatType, string extraJson);
    void Register(
        string account, string password, string verifyCode, string phoneAreaCode, OstraAccountProfile userProfile, string extraJson);
    void ModifyProfile(OstraAccountProfile profileJson);
    void QueryDataProtectionAcceptance();
    void ModifyDataProtectionAcceptance(string tos_ver, string pp_ver);
    void QueryIDToken();
    OstraIDTokenResult? GetIDTokenResult();
    void QueryUserNameStatus(string userName);
    void LoginWithMappedChannel(string channel, string permission, string extraJson);
    void BuildMapWithLoggedinChannel();
    void QueryLegalDocumentsAcceptedVersion();
    void ModifyLegalDocumentsAcceptedVersion(string version);
    void Unbind(int channelId, string uid, string extraJson);
    void LoginWithPassword(string channel, string account, string password, string phoneAreaCode, string permissionList);
    void LoginWithVerifyCode(
        string channel, string account, string password, string verifyCode, string phoneAreaCode, string permissionList);
    void RevokeChannelToken();
    void CancelAccountDeletion();
    void ModifyAccountWithLoginState(
        string oldPhoneAreaCode, string newAccount, string newAccountVerifyCode, string newPhoneAreaCode, string extraJson);
    void GenerateTransferCode(string password);
    void QueryTransferCode();
    void TransferAccount(string transferCode, string password);
    void LoginWithConfirmCodeForMail(string channel, string confirmcode, string extraJson);
    void RequestAccountInfo(string extraJson);
    void RequestBindDataForAccount(string uid, string token, string extraJson);
    void RequestGetRecentLoginDays(string recentDay, string extraJson);
    void CanBind(string channel, string channelInfo, string extraJson);
    void Connect(string channel, string permissions, string subChannel, string extraJson);
    void Unconnect(string channel);
    OstraLoginResult? GetConnectRet();
    void BindUI(string extraJson);
    OstraLoginResult? GetWakeUpAccountRet();
    void ClearWakeUpAccountRet();
    void Check(string channel, string permissions, string subChannel, string extraJson);
    void CheckLogin(string channel, string permissions, string subChannel, string extraJson);
    void BindWithConfirmCode(string confirmCode, int channelID, string extraJson);
    void CheckUniversalLink(string channel, string subChannel, string extraJson);
    void ChannelPermissionAuth(string channel, string permissions, string subChannel, string extraJson);
    void SetInstallChannel(string channel);
    void UnInstall();
}
