namespace PlatformBinding.UserSpace;

/// <summary>Which subscriptions were changed, and which were not.</summary>
public class AsyncSubscribeSpaceWorksResult : EventBase
{
    public List<SpaceWorkID> success_ids = [];
    public List<SpaceWorkID> failure_ids = [];
    public bool subscribe;
}
