namespace PlatformBinding.Friends;

/// <summary>Whether a friend is in a game now or was earlier.</summary>
public enum QuarnFriendPlayedGamePlayState
{
    kQuarnFriendPlayedGamePlayStatePlaying = 1,
    kQuarnFriendPlayedGamePlayStatePlayed = 2,
}
