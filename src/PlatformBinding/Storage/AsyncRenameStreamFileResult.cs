namespace PlatformBinding.Storage;

/// <summary>The outcome of renaming a stream file.</summary>
public class AsyncRenameStreamFileResult : EventBase
{
    public string? old_filename;
    public string? new_filename;
}
