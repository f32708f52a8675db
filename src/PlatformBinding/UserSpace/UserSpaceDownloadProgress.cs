namespace PlatformBinding.UserSpace;

/// <summary>How far the downloads of works have come.</summary>
public class UserSpaceDownloadProgress : EventBase
{
    public List<QuarnUserSpaceDownloadProgress> progress = [];
    public uint total_progress;
}
