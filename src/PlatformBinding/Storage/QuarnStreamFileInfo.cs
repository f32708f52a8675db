namespace PlatformBinding.Storage;

/// <summary>One stream file as it is listed.</summary>
public class QuarnStreamFileInfo
{
    public ulong file_size;
    public string? filename;
}
