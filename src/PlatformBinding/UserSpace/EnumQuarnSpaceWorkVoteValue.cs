namespace PlatformBinding.UserSpace;

/// <summary>A vote from zero to five.</summary>
public enum EnumQuarnSpaceWorkVoteValue
{
    kQuarnSpaceWorkVoteZero = 0,
    kQuarnSpaceWorkVoteOne = 1,
    kQuarnSpaceWorkVoteTwo = 2,
    kQuarnSpaceWorkVoteThree = 3,
    kQuarnSpaceWorkVoteFour = 4,
    kQuarnSpaceWorkVoteFive = 5,
}
