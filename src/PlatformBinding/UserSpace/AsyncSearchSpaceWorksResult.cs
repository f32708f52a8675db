namespace PlatformBinding.UserSpace;

/// <summary>One page of a search for works.</summary>
public class AsyncSearchSpaceWorksResult : EventBase
{
    public uint total_available_works;
    public List<QuarnSpaceWorkDescriptor> spacework_descriptors = [];
}
