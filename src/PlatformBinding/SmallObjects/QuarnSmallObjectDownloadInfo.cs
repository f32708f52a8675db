namespace PlatformBinding.SmallObjects;

/// <summary>The outcome of downloading one object.</summary>
public class QuarnSmallObjectDownloadInfo
{
    public uint index;
    public QuarnResult result;
}
