namespace PlatformBinding.UserSpace;

/// <summary>One page of a query for works.</summary>
public class AsyncQuerySpaceWorksResult : EventBase
{
    public uint total_available_works;
    public List<QuarnSpaceWorkDescriptor> spacework_descriptors = [];
}
