namespace PlatformBinding.UserSpace;

/// <summary>The outcome of removing a work.</summary>
public class AsyncRemoveSpaceWorkResult : EventBase
{
    public SpaceWorkID id = new();
}
