namespace PlatformBinding.UserSpace;

/// <summary>The bits of <see cref="IQuarnSpaceWork.GetState"/>.</summary>
[Flags]
public enum EnumQuarnSpaceWorkState
{
    kQuarnSpaceWorkStateNone = 0,
    kQuarnSpaceWorkStateDownloaded = 1,
    kQuarnSpaceWorkStateNeedsSync = 2,
    kQuarnSpaceWorkStateDownloading = 4,
    kQuarnSpaceWorkStateUploading = 8,
}
