/*
 * Forms the boundary between the game and the native account library, grouped by the game-side
 * class named above each block. Queries that return a string or bool answer at once. The void
 * calls give nothing back, and the handler given to SetResultCallback is the one route here by
 * which an outcome can return, so set it before making a call whose result matters. Many
 * parameters are neighbouring strings or ints in an order that differs between methods, so the
 * compiler will not notice a swap; named arguments help.
 */
namespace Game.Account.Bridge;

/// <summary>The entries of the account service's native library. Records and maps cross as JSON texts.</summary>
public interface IOrvexGameAdapter
{
    /// <summary>The library may call back on any thread.</summary>
    void SetResultCallback(OrvexRetJsonEventHandler callback);

    /// <summary>
    /// Takes no handler, unlike SetResultCallback, so the caller has no say here in what runs on a
    /// crash.
    /// </summary>
    void SetCrashCallback();
    /// <summary>
    /// Null is a possible result here and in the next method, so test for it before parsing:
    /// JsonNode.Parse throws on a null string.
    /// </summary>
    string? getLoginRetAdapter();
    string? getConnectRetAdapter();
    string getConfigChannelAdapter();
    string? getConfigAdapter(string key);

    // OrvexLogin
    void loginAdapter(string channel, string permissions, string subChannel, string extraJson);
    void autoLoginAdapter();
    void logoutAdapter(string channel, string subChannel, bool channelOnly);
    void bindAdapter(string channel, string permissions, string subChannel, string extraJson);
    /// <summary>
    /// The second string is channelInfo, where loginAdapter, bindAdapter and connectAdapter take
    /// permissions. An argument list copied from one of them does not fit.
    /// </summary>
    void canBindAdapter(string channel, string channelInfo, string extraJson);
    void connectAdapter(string channel, string permissions, string subChannel, string extraJson);
    void unconnectAdapter(string channel);
    void channelPermissionAuthAdapter(string channel, string permissions, string subChannel, string extraJson);
    void checkUniversalLinkAdapter(string channel, string subChannel, string extraJson);
    void queryUserInfoAdapter();
    void loginWithConfirmcodeAdapter(int actionType, string confirmcode, string extraJson);
    void resetGuestAdapter();
    void loginUIAdapter(string extraJson);
    void bindUIAdapter(string extraJson);
    void checkAdapter(string channel, string permissions, string subChannel, string extraJson);
    void checkLoginAdapter(string channel, string permissions, string subChannel, string extraJson);
    /// <summary>
    /// The channel is an int here and comes after the code, while the neighbouring methods take it
    /// as a string in first place.
    /// </summary>
    void bindWithConfirmCodeAdapter(string confirmCode, int channelID, string extraJson);
    bool switchUserAdapter(bool useLaunchUser);

    // OrvexAccount
    void requestVerifyCodeAdapter(
        string channel, string account, int codeType, int accountType, string langType, string areaCode, string extraJson);
    /// <summary>
    /// The new password comes before the old one. verifyCode is a number, so a code typed as
    /// "004512" crosses as 4512.
    /// </summary>
    void resetPasswordAdapter(
        string channel, int verifyType, string account, string password, string oldPassword, int accountType, int verifyCode,
        string langType, string areaCode, string extraJson);
    /// <summary>
    /// Two parallel sets are interleaved: account, accountType, verifyCode and areaCode, and the
    /// same four with the ending Modify. Their order is not regular: areaCodeModify comes before
    /// areaCode, but verifyCodeModify after verifyCode.
    /// </summary>
    void modifyAdapter(
        string channel, int verifyType, string account, int accountType, int verifyCode, int verifyCodeModify, string password,
        string accountModify, int accountTypeModify, string areaCodeModify, string langType, string areaCode, string extraJson);
    void getRegisterStatusAdapter(string channel, string account, int accountType, string langType, string areaCode, string extraJson);
    /// <summary>
    /// The ints run accountType, verifyCode, codeType, while requestVerifyCodeAdapter takes
    /// codeType before accountType. Passing them in that other order still compiles.
    /// </summary>
    void getVerifyCodeStatusAdapter(
        string channel, string account, int accountType, int verifyCode, int codeType, string langType, string areaCode, string extraJson);
    void getReceiveEmailAdapter(string channel, string account, int accountType, string langType, string areaCode, string extraJson);
    void verifyPasswordAdapter(
        string channel, string account, string password, int accountType, string langType, string areaCode, string extraJson);

    // OrvexReport
    bool reportInitAdapter(string channel);
    void reportEventAdapter(string eventName, string paramsDicJson, string spChannels, bool isRealTime);
    void reportSetPushTokenAdapter(string pushToken);
    string getInstanceIDAdapter(string channel);
    void enablePluginReportAdapter(string channels, bool enable);

    // OrvexNotice
    string? loadNoticeDataAdapter(string noticeGroup, string language, int region, string partition, string extraJson);

    // OrvexCrash
    void logInfoAdapter(int level, string tag, string log);
    void setUserValueAdapter(string k, string v);
    void setUserIdAdapter(string userId);
    void closeCrashReportAdapter();
    void reportExceptionAdapter(int type, string exceptionName, string exceptionMsg, string exceptionStack, string extInfoJson);

    // OrvexTools
    bool isAppInstalledAdapter(string channel, string extra);
    void openDeepLinkAdapter(string link);
    /// <summary>
    /// The bool cannot carry the converted address, so a caller has to take that from the result
    /// callback.
    /// </summary>
    bool convertShortUrlAdapter(string url, string typeMark);
    bool getFreeFlowInfoAdapter(string key, string extra);
    void openVindleWebViewAdapter(string jsonStr);
    void reportVindleAdapter(string serialNumber);
    void showRatingAlertAdapter();
    bool updateConfigAdapter(string configsDicJson);
    void setLanguageAdapter(string lang);
    void setRegionAdapter(string country, string province, string city);

    // OrvexWebView
    void openUrlAdapter(string url, int screenType, bool isFullScreen, bool isUseURLEcode, string extraJson, bool isBrowser);
    /// <summary>
    /// isBrowser stands after extraJson, apart from the other two flags, and the two methods below
    /// lack both it and isUseURLEcode.
    /// </summary>
    void openQuaddleCenterAdapter(
        string gameName, string actChannelId, string zoneId, string platformId, string partitionId, string roleId, int screenType,
        string extraJson);
    void openGameDataAuthCenterAdapter(string url, int screenType, bool isFullScreen, string extraJson);
    void openDeleteAccountUrlAdapter(string url, int screenType, bool isFullScreen, string extraJson);
    string? getEncodeUrlAdapter(string url);
    void callJSAdapter(string jsonJsParam);
    void closeAdapter();

    // OrvexSensitive
    void setCouldCollectSensitiveInfoAdapter(bool couldCollect);
    /// <summary>
    /// This method and the next have the same signature and nearly the same name, so calling the
    /// wrong one compiles without a warning.
    /// </summary>
    void setSensitiveInfoAdapter(string jsonInfo);
    void setCollectSensitiveInfoAdapter(string jsonInfo);

    // OrvexPush
    void registerPushAdapter(string channel, string account);
    void unregisterPushAdapter(string channel);
    void setTagAdapter(string channel, string tag);
    void deleteTagAdapter(string channel, string tag);
    void setAccountAdapter(string channel, string account);
    void deleteAccountAdapter(string channel, string account);
    /// <summary>
    /// No id comes back, and there is no entry for removing a single local notification;
    /// clearLocalNotificationsAdapter works on a whole channel.
    /// </summary>
    void addLocalNotificationAdapter(string channel, string localNotificationJson);
    void clearLocalNotificationsAdapter(string channel);

    // OrvexLBS
    void getLocationAdapter();
    void clearLocationAdapter();
    /// <summary>
    /// Like the other get methods of this group it returns nothing, so the data can arrive only
    /// through the result callback.
    /// </summary>
    void getNearbyAdapter();
    void getIPInfoAdapter();

    // OrvexFriend
    void sendMessageAdapter(string infoJson, string channel);
    /// <summary>
    /// In this group the JSON text comes before the channel, the reverse of the login and push
    /// methods. Both are strings, so a swap goes unnoticed.
    /// </summary>
    void shareAdapter(string infoJson, string channel);
    void addFriendAdapter(string infoJson, string channel);
    void queryFriendsAdapter(int page, int count, bool isInGame, string channel, string subChannel, string extraJson);

    // OrvexGroup
    void createGroupAdapter(string unionID, string unionName, string roleName, string zoneID, string roleID, string extraJson);
    void bindGroupAdapter(string unionID, string zoneID, string roleID, string groupID, string groupName, string extraJson);
    void unbindGroupAdapter(string unionID, string unionName, string zoneID, string roleID, string extraJson);
    void remindToBindGroupAdapter(
        string unionID, string zoneID, string roleID, string roleName, string leaderOpenID, string leaderRoleID, string extraJson);
    void getGroupListAdapter();
    void getGroupStateAdapter(string unionID, string zoneID, string extraJson);
    void getGroupRelationAdapter(string targetID, string extraJson);
    void joinGroupAdapter(string unionID, string zoneID, string roleID, string groupID, string extraJson);
    /// <summary>
    /// The message comes first and unionID last, while the other methods that take a unionID start
    /// with it.
    /// </summary>
    void sendGroupMessageAdapter(string groupMessageJson, string unionID);

    // OrvexGame
    void setupAdapter(string channel, string extraJson);
    void showAchievementAdapter(string channel, string extraJson);
    void showLeaderBoardAdapter(string board, string channel, string extraJson);
    /// <summary>
    /// The score is an int, so it ends at 2,147,483,647. Check a larger type before casting:
    /// 3,000,000,000 cast unchecked from a long becomes -1,294,967,296.
    /// </summary>
    void setScoreAdapter(string board, int score, string channel, string extraJson);
    void unlockAchievementAdapter(string achieve, double count, string channel, string extraJson);

    // OrvexExtend
    string extendInvokeAdapter(string channel, string extendMethodName, string paramsJson);
}
