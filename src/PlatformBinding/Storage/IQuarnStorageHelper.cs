namespace PlatformBinding.Storage;

/// <summary>The player's cloud files and stream files.</summary>
public interface IQuarnStorageHelper
{
    IQuarnFile? OpenFile(string? filename, out QuarnResult result);

    IQuarnFile? OpenFile(string? filename);

    IQuarnFile? CreateFile(string? filename, out QuarnResult result);

    IQuarnFile? CreateFile(string? filename);

    bool IsFileExist(string? filename);

    /// <remarks>Fills <paramref name="filelist"/>.</remarks>
    bool ListFiles(List<string>? filelist);

    QuarnResult RemoveFile(string? filename);

    bool IsFileSyncedToCloud(string? filename);

    QuarnResult GetFileTimestamp(string? filename, out ulong time_stamp);

    uint GetFileCount();

    QuarnResult GetFileNameAndSize(uint file_index, out string filename, out ulong file_size);

    QuarnResult AsyncQueryQuota();

    QuarnResult SetSyncFileOption(string? filename, QuarnSyncFileOption? option);

    bool IsCloudStorageEnabledForApp();

    bool IsCloudStorageEnabledForPlayer();

    QuarnResult AsyncPublishFileToUserSpace(QuarnPublishFileToUserSpaceOption? option, string? user_data);

    IQuarnStreamFile? OpenStreamFile(string? filename, QuarnStreamFileOption? option, out QuarnResult result);

    IQuarnStreamFile? OpenStreamFile(string? filename, QuarnStreamFileOption? option);

    QuarnResult AsyncListStreamFiles(string? contents, QuarnListStreamFileOption? option, string? user_data);

    QuarnResult AsyncRenameStreamFile(string? old_filename, string? new_filename, string? user_data);

    QuarnResult AsyncDeleteStreamFile(string? filename, string? user_data);

    uint GetQuarnFileEnabledOS(string? filename);

    QuarnResult SetQuarnFileEnabledOS(string? filename, EnumQuarnStorageFileEnabledOS sync_os);
}
