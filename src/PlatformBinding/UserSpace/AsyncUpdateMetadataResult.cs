namespace PlatformBinding.UserSpace;

/// <summary>The outcome of fetching a work's metadata.</summary>
public class AsyncUpdateMetadataResult : EventBase
{
    public EnumQuarnSpaceWorkType type;
    public SpaceWorkID id = new();
}
