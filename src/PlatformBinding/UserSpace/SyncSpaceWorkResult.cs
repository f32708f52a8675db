namespace PlatformBinding.UserSpace;

/// <summary>The outcome of synchronising a work's files.</summary>
public class SyncSpaceWorkResult : EventBase
{
    public SpaceWorkID id = new();
}
