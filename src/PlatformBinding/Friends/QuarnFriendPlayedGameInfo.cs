namespace PlatformBinding.Friends;

/// <summary>A game that a friend plays or has played, and in which rooms and servers.</summary>
public class QuarnFriendPlayedGameInfo
{
    public bool in_room;
    public List<ulong> room_id_list = [];
    public QuarnID friend_id = new();
    public List<ulong> game_server_id_list = [];
    public QuarnGameID game_id = new();
    public bool in_game_server;
    public QuarnFriendPlayedGamePlayState friend_played_game_play_state;
}
