/*
 * Answers the account calls that are not served on this machine. Where a result is expected, the
 * method passes an id to Refuse, which sends a NOT_SUPPORT result through the callback given to
 * SetResultCallback, before the call returns. Without a callback that result is dropped silently.
 * The remaining methods do nothing or return a fixed value, with no callback. No method here reads
 * its arguments or touches the account, the config or the remembered login, so a refused call
 * leaves the login state as it was.
 */
using static Game.Account.Bridge.OrvexMethodNameID;

namespace Offline.Account;

// What needs the real service is refused with its own failure code; what has no answer goes nowhere.
public sealed partial class OfflineAccounts
{
    public void SetCrashCallback() { }
    /// <summary>
    /// Null stands for no connect result, even while somebody is logged in: the current account is
    /// handed out by getLoginRetAdapter alone.
    /// </summary>
    public string? getConnectRetAdapter() => null;
    /// <summary>
    /// The id passed to Refuse becomes the result's MethodNameId and the callback's first argument,
    /// which is how a listener tells one refusal from another. A wrong id here would still compile,
    /// but the answer would be reported for a different call.
    /// </summary>
    public void bindAdapter(string channel, string permissions, string subChannel, string extraJson) => Refuse(ORVEX_LOGIN_BIND);
    public void canBindAdapter(string channel, string channelInfo, string extraJson) => Refuse(ORVEX_LOGIN_CANBIND);
    public void connectAdapter(string channel, string permissions, string subChannel, string extraJson) => Refuse(ORVEX_LOGIN_CONNECT);
    public void unconnectAdapter(string channel) => Refuse(ORVEX_LOGIN_UNCONNECT);
    public void channelPermissionAuthAdapter(
        string channel, string permissions, string subChannel, string extraJson) => Refuse(ORVEX_CHANNEL_PERMISSION_AUTH);
    public void checkUniversalLinkAdapter(string channel, string subChannel, string extraJson) => Refuse(ORVEX_LOGIN_CHECK_UL);
    public void loginWithConfirmcodeAdapter(
        int actionType, string confirmcode, string extraJson) => Refuse(ORVEX_LOGIN_LOGINWITHCONFIRMCODE);
    /// <summary>
    /// Refused without showing anything, so a login on this machine has to come through
    /// loginAdapter or autoLoginAdapter.
    /// </summary>
    public void loginUIAdapter(string extraJson) => Refuse(ORVEX_LOGIN_LOGINUI);
    public void bindUIAdapter(string extraJson) => Refuse(ORVEX_LOGIN_BINDUI);
    public void checkAdapter(string channel, string permissions, string subChannel, string extraJson) => Refuse(ORVEX_LOGIN_CHECK);
    /// <summary>
    /// Neither half is done: no check is made and no login follows, even for a channel that
    /// loginAdapter would accept.
    /// </summary>
    public void checkLoginAdapter(
        string channel, string permissions, string subChannel, string extraJson) => Refuse(ORVEX_LOGIN_CHECK_AND_LOGIN);
    public void bindWithConfirmCodeAdapter(
        string confirmCode, int channelID, string extraJson) => Refuse(ORVEX_LOGIN_BIND_WITH_CONFIRMCODE);
    /// <summary>
    /// The second argument selects the generic Refuse, which runs the callback first and then hands
    /// that value back. For switchUserAdapter(true), the listener gets ORVEX_LOGIN_SWITCHUSER with
    /// NOT_SUPPORT, and only then does the caller see false. Code in the callback therefore runs
    /// before the caller knows the outcome.
    /// </summary>
    public bool switchUserAdapter(bool useLaunchUser) => Refuse(ORVEX_LOGIN_SWITCHUSER, false);
    public void requestVerifyCodeAdapter(
        string channel, string account, int codeType, int accountType, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_VERIFY_CODE);
    /// <summary>
    /// The account and both passwords go no further than this signature; the refusal carries only
    /// the method id, the code and a fixed message.
    /// </summary>
    public void resetPasswordAdapter(
        string channel, int verifyType, string account, string password, string oldPassword, int accountType, int verifyCode,
        string langType, string areaCode, string extraJson) => Refuse(ORVEX_ACCOUNT_RESET_PASSWORD);
    public void modifyAdapter(
        string channel, int verifyType, string account, int accountType, int verifyCode, int verifyCodeModify, string password,
        string accountModify, int accountTypeModify, string areaCodeModify, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_MODIFY);
    public void getRegisterStatusAdapter(
        string channel, string account, int accountType, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_REGISTER_STATUS);
    public void getVerifyCodeStatusAdapter(
        string channel, string account, int accountType, int verifyCode, int codeType, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_VERIFY_CODE_STATUS);
    public void getReceiveEmailAdapter(
        string channel, string account, int accountType, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_GET_RECEIVE_EMAIL);
    /// <summary>
    /// A refusal says nothing about whether the password is right, since it is never compared with
    /// anything; callers must go by the NOT_SUPPORT code.
    /// </summary>
    public void verifyPasswordAdapter(
        string channel, string account, string password, int accountType, string langType, string areaCode,
        string extraJson) => Refuse(ORVEX_ACCOUNT_VERIFY_PASSWORD);
    /// <summary>
    /// Reports are dropped without an answer, so a caller that waited for a callback here would
    /// wait forever.
    /// </summary>
    public void reportEventAdapter(string eventName, string paramsDicJson, string spChannels, bool isRealTime) { }
    public void reportSetPushTokenAdapter(string pushToken) { }
    /// <summary>
    /// Empty rather than null, as the return type is not nullable; callers get the same text for
    /// any channel.
    /// </summary>
    public string getInstanceIDAdapter(string channel) => "";
    public void enablePluginReportAdapter(string channels, bool enable) { }
    public void logInfoAdapter(int level, string tag, string log) { }
    public void setUserValueAdapter(string k, string v) { }
    /// <summary>
    /// The id is not stored, so the OpenId of the logged-in account stays the one that LogIn built
    /// from the channel.
    /// </summary>
    public void setUserIdAdapter(string userId) { }
    public void closeCrashReportAdapter() { }
    public void reportExceptionAdapter(int type, string exceptionName, string exceptionMsg, string exceptionStack, string extInfoJson) { }
    /// <summary>
    /// False for any channel, and unlike the bool methods that go through Refuse, no callback is
    /// raised.
    /// </summary>
    public bool isAppInstalledAdapter(string channel, string extra) => false;
    public void openDeepLinkAdapter(string link) => Refuse(ORVEX_TOOLS_OPEN_DEEPLINK);
    public bool convertShortUrlAdapter(string url, string typeMark) => Refuse(ORVEX_TOOLS_CONVERT_SHORT_URL, false);
    public bool getFreeFlowInfoAdapter(string key, string extra) => Refuse(ORVEX_TOOLS_FREE_FLOW, false);
    public void openVindleWebViewAdapter(string jsonStr) { }
    public void reportVindleAdapter(string serialNumber) { }
    public void showRatingAlertAdapter() { }
    /// <summary>
    /// The language is not kept in the config, so getConfigAdapter does not reflect it.
    /// </summary>
    public void setLanguageAdapter(string lang) { }
    public void setRegionAdapter(string country, string province, string city) { }
    /// <summary>
    /// No page opens, yet the answer carries the id of a page being closed, so a caller waiting for
    /// the close is released at once. The two methods below that open a page share this id, and a
    /// listener cannot tell from it which of the three was called.
    /// </summary>
    public void openQuaddleCenterAdapter(
        string gameName, string actChannelId, string zoneId, string platformId, string partitionId, string roleId, int screenType,
        string extraJson) => Refuse(ORVEX_WEBVIEW_CLOSE);
    public void openGameDataAuthCenterAdapter(
        string url, int screenType, bool isFullScreen, string extraJson) => Refuse(ORVEX_WEBVIEW_CLOSE);
    public void openDeleteAccountUrlAdapter(string url, int screenType, bool isFullScreen, string extraJson) => Refuse(ORVEX_WEBVIEW_CLOSE);
    public void callJSAdapter(string jsonJsParam) { }
    /// <summary>
    /// Silent, because the refused openers have already sent their close result and no page is left
    /// to report on.
    /// </summary>
    public void closeAdapter() { }
    public void setCouldCollectSensitiveInfoAdapter(bool couldCollect) { }
    public void setSensitiveInfoAdapter(string jsonInfo) { }
    public void setCollectSensitiveInfoAdapter(string jsonInfo) { }
    public void registerPushAdapter(string channel, string account) => Refuse(ORVEX_PUSH_REGISTER_PUSH);
    public void unregisterPushAdapter(string channel) => Refuse(ORVEX_PUSH_UNREGISTER_PUSH);
    public void setTagAdapter(string channel, string tag) => Refuse(ORVEX_PUSH_SET_TAG);
    public void deleteTagAdapter(string channel, string tag) => Refuse(ORVEX_PUSH_DELETE_TAG);
    /// <summary>
    /// Concerns push only: the account field that a login fills is not involved, and neither is it
    /// by the matching delete.
    /// </summary>
    public void setAccountAdapter(string channel, string account) => Refuse(ORVEX_PUSH_SET_ACCOUNT);
    public void deleteAccountAdapter(string channel, string account) => Refuse(ORVEX_PUSH_DELETE_ACCOUNT);
    /// <summary>
    /// Nothing is scheduled, so the clearing call below has nothing to remove and is refused as
    /// well.
    /// </summary>
    public void addLocalNotificationAdapter(string channel, string localNotificationJson) => Refuse(ORVEX_PUSH_ADD_LOCAL_NOTIFICATION);
    public void clearLocalNotificationsAdapter(string channel) => Refuse(ORVEX_PUSH_CLEAR_LOCAL_NOTIFICATION);
    public void getLocationAdapter() => Refuse(ORVEX_LBS_GETLOCATION);
    public void clearLocationAdapter() => Refuse(ORVEX_LBS_CLEARLOCATION);
    public void getNearbyAdapter() => Refuse(ORVEX_LBS_GETNEARBY);
    public void getIPInfoAdapter() => Refuse(ORVEX_LBS_GETIPINFO);
    public void sendMessageAdapter(string infoJson, string channel) => Refuse(ORVEX_FRIEND_SEND_MESSAGE);
    public void shareAdapter(string infoJson, string channel) => Refuse(ORVEX_FRIEND_SHARE);
    public void addFriendAdapter(string infoJson, string channel) => Refuse(ORVEX_FRIEND_ADD_FRIEND);
    public void queryFriendsAdapter(
        int page, int count, bool isInGame, string channel, string subChannel, string extraJson) => Refuse(ORVEX_FRIEND_QUERY_FRIEND);
    public void createGroupAdapter(
        string unionID, string unionName, string roleName, string zoneID, string roleID, string extraJson) => Refuse(ORVEX_GROUP_CREATE);
    public void bindGroupAdapter(
        string unionID, string zoneID, string roleID, string groupID, string groupName, string extraJson) => Refuse(ORVEX_GROUP_BIND);
    public void unbindGroupAdapter(
        string unionID, string unionName, string zoneID, string roleID, string extraJson) => Refuse(ORVEX_GROUP_UNBIND);
    public void remindToBindGroupAdapter(
        string unionID, string zoneID, string roleID, string roleName, string leaderOpenID, string leaderRoleID,
        string extraJson) => Refuse(ORVEX_GROUP_REMIND_TO_BIND);
    /// <summary>
    /// Refused rather than answered with an empty list, so a caller can tell an unavailable service
    /// from a player without groups.
    /// </summary>
    public void getGroupListAdapter() => Refuse(ORVEX_GROUP_GET_GROUP_LIST);
    public void getGroupStateAdapter(string unionID, string zoneID, string extraJson) => Refuse(ORVEX_GROUP_GET_GROUP_STATE);
    public void getGroupRelationAdapter(string targetID, string extraJson) => Refuse(ORVEX_GROUP_GET_GROUP_RELATION);
    public void joinGroupAdapter(
        string unionID, string zoneID, string roleID, string groupID, string extraJson) => Refuse(ORVEX_GROUP_JOIN);
    public void sendGroupMessageAdapter(string groupMessageJson, string unionID) => Refuse(ORVEX_GROUP_SEND_GROUP_MESSAGE);
    public void setupAdapter(string channel, string extraJson) => Refuse(ORVEX_GAME_SETUP);
    public void showAchievementAdapter(string channel, string extraJson) => Refuse(ORVEX_GAME_SHOW_ACHIEVEMENT);
    public void showLeaderBoardAdapter(string board, string channel, string extraJson) => Refuse(ORVEX_GAME_SHOW_LEADER_BOARD);
    /// <summary>
    /// The score is discarded, not saved for a later upload; the same goes for the achievement
    /// progress below.
    /// </summary>
    public void setScoreAdapter(string board, int score, string channel, string extraJson) => Refuse(ORVEX_GAME_SET_SCORE);
    public void unlockAchievementAdapter(
        string achieve, double count, string channel, string extraJson) => Refuse(ORVEX_GAME_UNLOCK_ACHIEVE);
    /// <summary>
    /// The empty string fixes the generic type as string, and is returned after the refusal has
    /// reached the callback. The extension's name is not looked at, so unknown and known names end
    /// alike.
    /// </summary>
    public string extendInvokeAdapter(string channel, string extendMethodName, string paramsJson) => Refuse(ORVEX_EXTEND, "");
}
