namespace PlatformBinding.Storage;

/// <summary>The work that a published file became.</summary>
public class ShareStorageToSpaceWorkResult : EventBase
{
    public SpaceWorkID space_work_id = new();
}
