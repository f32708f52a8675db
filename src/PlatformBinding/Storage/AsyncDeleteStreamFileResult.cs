namespace PlatformBinding.Storage;

/// <summary>The outcome of deleting a stream file.</summary>
public class AsyncDeleteStreamFileResult : EventBase
{
    public string? filename;
}
