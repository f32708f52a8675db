namespace PlatformBinding.UserSpace;

/// <summary>How far one work is downloaded.</summary>
public class QuarnUserSpaceDownloadProgress
{
    public uint progress;
    public ulong total;
    public uint speed;
    public SpaceWorkID id = new();
    public ulong finidshed;
}
