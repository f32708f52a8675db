namespace PlatformBinding.Storage;

/// <summary>The operating systems a file is synchronised to.</summary>
public enum EnumQuarnStorageFileEnabledOS
{
    kQuarnStorageSyncOSAll = 0,
    kQuarnStorageSyncOSWindows = 1,
}
