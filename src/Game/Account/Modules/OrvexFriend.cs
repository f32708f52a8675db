using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>A login channel's friends.</summary>
public static class OrvexFriend
{
    public static event OnOrvexRetEventHandler<OrvexBaseRet>? FriendRetEvent;
    public static event OnOrvexRetEventHandler<OrvexFriendRet>? QuereyFriendEvent;

    public static void SendMessage(OrvexFriendReqInfo info, string channel) => Send(
        $"SendMessage infoJson={info} channel={channel}",
        sdk => sdk.sendMessageAdapter(info.ToString(), channel));

    public static void Share(OrvexFriendReqInfo info, string channel) => Send(
        $"Share infoJson={info} channel={channel}",
        sdk => sdk.shareAdapter(info.ToString(), channel));

    public static void AddFriend(OrvexFriendReqInfo info, string channel) => Send(
        $"AddFriend infoJson={info} channel={channel}",
        sdk => sdk.addFriendAdapter(info.ToString(), channel));

    public static void QueryFriends(int page, int count, bool isInGame, string channel, string subChannel, string extraJson) => Send(
        $"QueryFriends page={page} count={count} isInGame={isInGame} channel={channel} subChannel={subChannel} extraJson={extraJson}",
        sdk => sdk.queryFriendsAdapter(page, count, isInGame, channel, subChannel, extraJson));

    internal static void OnFriendMessage(string json) => Deliver("OnFriendMessage json= ", json, FriendRetEvent, "FriendRetEvent !");

    internal static void OnFriendQueryFriend(string json) =>
        Deliver("OnFriendQueryFriend json= ", json, QuereyFriendEvent, "QuereyFriendEvent !");
}
