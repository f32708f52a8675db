namespace PlatformBinding.UserSpace;

/// <summary>One page of the player's subscriptions.</summary>
public class AsyncGetMySubscribedWorksResult : EventBase
{
    public uint total_available_works;
    public List<QuarnSpaceWorkDescriptor> spacework_descriptors = [];
}
