namespace PlatformBinding.Friends;

/// <summary>The games played with each friend.</summary>
public class QuarnFriendsQueryPlayedWithFriendsGamesResult : EventBase
{
    public List<QuarnPlayedWithFriendsGameItem> played_with_friends_game_list = [];
}
