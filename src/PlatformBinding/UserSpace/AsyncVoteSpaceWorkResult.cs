namespace PlatformBinding.UserSpace;

/// <summary>The outcome of a vote.</summary>
public class AsyncVoteSpaceWorkResult : EventBase
{
    public SpaceWorkID id = new();
}
