namespace PlatformBinding.UserSpace;

/// <summary>How many players gave one rating.</summary>
public class QuarnSpaceWorkVoteDetail
{
    public EnumQuarnSpaceWorkRateValue vote_value;
    public uint voted_players;
}
