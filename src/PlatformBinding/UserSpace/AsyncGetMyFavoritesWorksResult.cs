namespace PlatformBinding.UserSpace;

/// <summary>One page of the player's favourite works.</summary>
public class AsyncGetMyFavoritesWorksResult : EventBase
{
    public uint total_available_works;
    public List<QuarnSpaceWorkDescriptor> spacework_descriptors = [];
}
