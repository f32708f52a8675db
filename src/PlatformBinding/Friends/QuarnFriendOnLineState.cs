namespace PlatformBinding.Friends;

/// <summary>Whether a friend is online, and doing what.</summary>
public class QuarnFriendOnLineState
{
    public QuarnID friend_quarn_id = new();
    public uint game_define_game_playing_state;
    public EnumQuarnPlayerOnLineState friend_online_state;
}
