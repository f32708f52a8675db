namespace PlatformBinding.Storage;

/// <summary>The outcome of writing to a stream file.</summary>
public class AsyncWriteStreamFileResult : EventBase
{
    public uint written_length;
    public int offset;
    public uint try_write_length;
    public string? filename;
}
