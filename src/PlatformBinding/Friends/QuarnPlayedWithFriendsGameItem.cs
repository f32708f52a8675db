namespace PlatformBinding.Friends;

/// <summary>The games played with one friend.</summary>
public class QuarnPlayedWithFriendsGameItem
{
    public List<QuarnGameID> game_ids = [];
    public QuarnID quarn_id = new();
}
