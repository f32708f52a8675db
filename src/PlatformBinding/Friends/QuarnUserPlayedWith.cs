namespace PlatformBinding.Friends;

/// <summary>One user of a played-with report.</summary>
public class QuarnUserPlayedWith
{
    public string? user_rich_content;
    public QuarnID quarn_id = new();
}
