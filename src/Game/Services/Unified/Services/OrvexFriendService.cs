using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="IFriendService"/>
public sealed class OrvexFriendService : OrvexService<IFriendService>, IFriendService
{
    private OrvexFriendService()
    {
        OrvexFriend.FriendRetEvent += ret => Relay(
            ConvertToOstra(ret, null), FriendBaseEvents, "OnOstraFriendMessage json= ", "OstraFriendRetEvent !");
        OrvexFriend.QuereyFriendEvent += ret => Relay(
            ConvertToOstra(ret), QuereyFriendEvents, "OnOstraFriendQueryFriend json= ", "OstraQuereyFriendEvent !");
    }

    public static OrvexFriendService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraBaseResult>? FriendBaseEvents;
    public event OnResultHandler<OstraFriendResult>? QuereyFriendEvents;

    public void SendMessage(OstraFriendReqInfo info, string channel) => OrvexFriend.SendMessage(ConvertToOrvex(info), channel);

    public void Share(OstraFriendReqInfo info, string channel) => OrvexFriend.Share(ConvertToOrvex(info), channel);

    public void QueryFriends(int page, int count, bool isInGame, string channel, string subChannel, string extraJson) =>
        OrvexFriend.QueryFriends(page, count, isInGame, channel, subChannel, extraJson);

    public void AddFriend(OstraFriendReqInfo info, string channel) => OrvexFriend.AddFriend(ConvertToOrvex(info), channel);
}
