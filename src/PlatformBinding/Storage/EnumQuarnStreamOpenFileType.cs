namespace PlatformBinding.Storage;

/// <summary>Whether a stream file is read, replaced or appended to.</summary>
public enum EnumQuarnStreamOpenFileType
{
    kQuarnStreamOpenFileTypeReadOnly = 0,
    kQuarnStreamOpenFileTypeTruncateWrite = 1,
    kQuarnStreamOpenFileTypeAppendWrite = 2,
}
