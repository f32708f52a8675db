namespace PlatformBinding.UserSpace;

/// <summary>Which way a work's files are moving.</summary>
public enum EnumQuarnSpaceWorkSyncState
{
    kQuarnSpaceWorkNoSync = 0,
    kQuarnSpaceWorkDownloading = 1,
    kQuarnSpaceWorkUploading = 2,
}
