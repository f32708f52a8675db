namespace PlatformBinding.UserSpace;

/// <summary>The outcome of downloading one work.</summary>
public class QuarnUserSpaceDownloadResult
{
    public string? err_msg;
    public ulong finished_bytes;
    public uint finished_files;
    public ulong total_bytes;
    public uint total_files;
    public SpaceWorkID id = new();
    public uint err_code;
}
