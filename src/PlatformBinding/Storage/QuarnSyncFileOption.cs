namespace PlatformBinding.Storage;

/// <summary>Whether a file is kept out of the cloud.</summary>
public class QuarnSyncFileOption
{
    public bool sync_file_not_to_remote;
}
