namespace PlatformBinding.Storage;

/// <summary>What was read from a cloud file. It crosses as text, so it ends at the first zero byte.</summary>
public class AsyncReadFileResult : EventBase
{
    public uint try_read_length;
    public int offset;
    public string? data;
    public string? filename;
}
