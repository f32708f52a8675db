namespace PlatformBinding.Friends;

/// <summary>The games a friend has played.</summary>
public class QuarnFriendsQueryFriendPlayedGamesResult : EventBase
{
    public List<QuarnFriendPlayedGameInfo> friend_played_games_info_list = [];
}
