namespace PlatformBinding.Friends;

/// <summary>The time of play with one friend.</summary>
public class QuarnPlayedWithFriendsTimeItem
{
    public uint play_time;
    public QuarnID quarn_id = new();
}
