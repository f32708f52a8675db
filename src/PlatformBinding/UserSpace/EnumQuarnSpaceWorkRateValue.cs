namespace PlatformBinding.UserSpace;

/// <summary>A rating: up, down or withdrawn.</summary>
public enum EnumQuarnSpaceWorkRateValue
{
    kQuarnSpaceWorkCancelVote = 0,
    kQuarnSpaceWorkVoteDown = 1,
    kQuarnSpaceWorkVoteUp = 5,
}
