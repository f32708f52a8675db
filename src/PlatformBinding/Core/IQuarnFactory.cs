namespace PlatformBinding.Core;

/// <summary>The door to the platform's services. Each call makes a new wrapper; a service the platform lacks is null.</summary>
public interface IQuarnFactory
{
    IQuarnPlayer? QuarnPlayer();

    IQuarnUsersHelper? QuarnUsersHelper();

    IQuarnFriends? QuarnFriends();

    IQuarnFloatingWindow? QuarnFloatingWindow();

    IQuarnBrowserHelper? QuarnBrowserHelper();

    IQuarnRoomHelper? QuarnRoomHelper();

    IQuarnGameServerHelper? QuarnGameServerHelper();

    IQuarnStorageHelper? QuarnStorageHelper();

    IQuarnUserSpaceHelper? QuarnUserSpaceHelper();

    IQuarnStatisticHelper? QuarnStatisticHelper();

    IQuarnLeaderboardHelper? QuarnLeaderboardHelper();

    IQuarnAchievementHelper? QuarnAchievementHelper();

    IQuarnNetwork? QuarnNetworkHelper();

    IQuarnApps? QuarnApps();

    IQuarnGame? QuarnGame();

    IQuarnUtils? QuarnUtils();

    IQuarnScreenshotHelper? QuarnScreenshotHelper();

    IQuarnVoiceHelper? QuarnVoiceHelper();

    IQuarnSystemHelper? QuarnSystemHelper();

    IQuarnTextInputHelper? QuarnTextInputHelper();

    IQuarnIMEHelper? QuarnIMETextInputHelper();

    IQuarnHttpSessionHelper? QuarnHttpSessionHelper();

    IQuarnSmallObjectServiceHelper? QuarnSmallObjectServiceHelper();

    IQuarnZoneServerHelper? QuarnZoneServerHelper();

    IQuarnGroupChatHelper? QuarnGroupChatHelper();

    IQuarnInGameActivityHelper? QuarnInGameActivityHelper();

    IQuarnAntiAddictionHelper? QuarnAntiAddictionHelper();

    IQuarnThirdPartyAccountLoginHelper? QuarnThirdPartyAccountLoginHelper();
}
