namespace PlatformBinding.UserSpace;

/// <summary>One page of the player's subscriptions.</summary>
public class QueryMySubscribedSpaceWorksResult
{
    public uint total_available_works;
    public EnumQuarnSpaceWorkType spacework_type;
    public List<QuarnSpaceWorkDescriptor> spacework_descriptors = [];
}
