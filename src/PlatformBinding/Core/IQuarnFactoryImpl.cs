namespace PlatformBinding.Core;

/// <summary>The library's <see cref="IQuarnFactory"/>.</summary>
public class IQuarnFactoryImpl : QuarnWrapper<IQuarnFactory>, IQuarnFactory
{
    internal IQuarnFactoryImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnPlayer? QuarnPlayer() => Call<IQuarnPlayer?>();

    public virtual IQuarnUsersHelper? QuarnUsersHelper() => Call<IQuarnUsersHelper?>();

    public virtual IQuarnFriends? QuarnFriends() => Call<IQuarnFriends?>();

    public virtual IQuarnFloatingWindow? QuarnFloatingWindow() => Call<IQuarnFloatingWindow?>();

    public virtual IQuarnBrowserHelper? QuarnBrowserHelper() => Call<IQuarnBrowserHelper?>();

    public virtual IQuarnRoomHelper? QuarnRoomHelper() => Call<IQuarnRoomHelper?>();

    public virtual IQuarnGameServerHelper? QuarnGameServerHelper() => Call<IQuarnGameServerHelper?>();

    public virtual IQuarnStorageHelper? QuarnStorageHelper() => Call<IQuarnStorageHelper?>();

    public virtual IQuarnUserSpaceHelper? QuarnUserSpaceHelper() => Call<IQuarnUserSpaceHelper?>();

    public virtual IQuarnStatisticHelper? QuarnStatisticHelper() => Call<IQuarnStatisticHelper?>();

    public virtual IQuarnLeaderboardHelper? QuarnLeaderboardHelper() => Call<IQuarnLeaderboardHelper?>();

    public virtual IQuarnAchievementHelper? QuarnAchievementHelper() => Call<IQuarnAchievementHelper?>();

    public virtual IQuarnNetwork? QuarnNetworkHelper() => Call<IQuarnNetwork?>();

    public virtual IQuarnApps? QuarnApps() => Call<IQuarnApps?>();

    public virtual IQuarnGame? QuarnGame() => Call<IQuarnGame?>();

    public virtual IQuarnUtils? QuarnUtils() => Call<IQuarnUtils?>();

    public virtual IQuarnScreenshotHelper? QuarnScreenshotHelper() => Call<IQuarnScreenshotHelper?>();

    public virtual IQuarnVoiceHelper? QuarnVoiceHelper() => Call<IQuarnVoiceHelper?>();

    public virtual IQuarnSystemHelper? QuarnSystemHelper() => Call<IQuarnSystemHelper?>();

    public virtual IQuarnTextInputHelper? QuarnTextInputHelper() => Call<IQuarnTextInputHelper?>();

    public virtual IQuarnIMEHelper? QuarnIMETextInputHelper() => Call<IQuarnIMEHelper?>();

    public virtual IQuarnHttpSessionHelper? QuarnHttpSessionHelper() => Call<IQuarnHttpSessionHelper?>();

    public virtual IQuarnSmallObjectServiceHelper? QuarnSmallObjectServiceHelper() => Call<IQuarnSmallObjectServiceHelper?>();

    public virtual IQuarnZoneServerHelper? QuarnZoneServerHelper() => Call<IQuarnZoneServerHelper?>();

    public virtual IQuarnGroupChatHelper? QuarnGroupChatHelper() => Call<IQuarnGroupChatHelper?>();

    public virtual IQuarnInGameActivityHelper? QuarnInGameActivityHelper() => Call<IQuarnInGameActivityHelper?>();

    public virtual IQuarnAntiAddictionHelper? QuarnAntiAddictionHelper() => Call<IQuarnAntiAddictionHelper?>();

    public virtual IQuarnThirdPartyAccountLoginHelper? QuarnThirdPartyAccountLoginHelper() => Call<IQuarnThirdPartyAccountLoginHelper?>();
}
