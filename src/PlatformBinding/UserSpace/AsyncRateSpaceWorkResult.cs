namespace PlatformBinding.UserSpace;

/// <summary>The outcome of a rating.</summary>
public class AsyncRateSpaceWorkResult : EventBase
{
    public SpaceWorkID id = new();
}
