namespace PlatformBinding.Storage;

/// <summary>The outcome of writing to a cloud file.</summary>
public class AsyncWriteFileResult : EventBase
{
    public uint written_length;
    public int offset;
    public uint try_write_length;
    public string? filename;
}
