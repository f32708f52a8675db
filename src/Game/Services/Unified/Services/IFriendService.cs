namespace Ostra;

/// <summary>Friends: sharing, messages and the list.</summary>
public interface IFriendService
{
    event OnResultHandler<OstraBaseResult>? FriendBaseEvents;
    event OnResultHandler<OstraFriendResult>? QuereyFriendEvents;

    void SendMessage(OstraFriendReqInfo info, string channel);
    void Share(OstraFriendReqInfo info, string channel);
    void QueryFriends(int page, int count, bool isInGame, string channel, string subChannel, string extraJson);
    void AddFriend(OstraFriendReqInfo info, string channel);
}
