namespace PlatformBinding.SmallObjects;

/// <summary>The outcome of each download.</summary>
public class QuarnSmallObjectDownloadResult : EventBase
{
    public List<QuarnSmallObjectDownloadInfo> download_infos = [];
}
