namespace PlatformBinding.UserSpace;

/// <summary>What an update of a work's metadata fetches.</summary>
public class QuarnSpaceWorkUpdateOptions
{
    public bool with_my_vote;
    public bool with_vote_detail;
    public bool with_metadata;
    public bool with_detail;
    public bool check_has_subscribed;
    public bool check_has_favorited;
}
