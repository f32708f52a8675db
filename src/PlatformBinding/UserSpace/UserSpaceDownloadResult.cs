namespace PlatformBinding.UserSpace;

/// <summary>The outcome of the downloads of works.</summary>
public class UserSpaceDownloadResult : EventBase
{
    public uint total_results;
    public List<QuarnUserSpaceDownloadResult> results = [];
}
