namespace PlatformBinding.Storage;

/// <summary>The library's <see cref="IQuarnStorageHelper"/>.</summary>
public class IQuarnStorageHelperImpl : QuarnWrapper<IQuarnStorageHelper>, IQuarnStorageHelper
{
    internal IQuarnStorageHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnFile? OpenFile(string? filename, out QuarnResult result) =>
        Call<IQuarnFile?>(filename, Out(out result), overload: 0);

    public virtual IQuarnFile? OpenFile(string? filename) => Call<IQuarnFile?>(filename, overload: 1);

    public virtual IQuarnFile? CreateFile(string? filename, out QuarnResult result) =>
        Call<IQuarnFile?>(filename, Out(out result), overload: 0);

    public virtual IQuarnFile? CreateFile(string? filename) => Call<IQuarnFile?>(filename, overload: 1);

    public virtual bool IsFileExist(string? filename) => Call<bool>(filename);

    public virtual bool ListFiles(List<string>? filelist) => Call<bool>(Fill(filelist));

    public virtual QuarnResult RemoveFile(string? filename) => Call<QuarnResult>(filename);

    public virtual bool IsFileSyncedToCloud(string? filename) => Call<bool>(filename);

    public virtual QuarnResult GetFileTimestamp(string? filename, out ulong time_stamp) => Call<QuarnResult>(filename, Out(out time_stamp));

    public virtual uint GetFileCount() => Call<uint>();

    public virtual QuarnResult GetFileNameAndSize(uint file_index, out string filename, out ulong file_size) =>
        Call<QuarnResult>(file_index, Out(out filename), Out(out file_size));

    public virtual QuarnResult AsyncQueryQuota() => Call<QuarnResult>();

    public virtual QuarnResult SetSyncFileOption(string? filename, QuarnSyncFileOption? option) =>
        Call<QuarnResult>(filename, Send(option));

    public virtual bool IsCloudStorageEnabledForApp() => Call<bool>();

    public virtual bool IsCloudStorageEnabledForPlayer() => Call<bool>();

    public virtual QuarnResult AsyncPublishFileToUserSpace(QuarnPublishFileToUserSpaceOption? option, string? user_data) =>
        Call<QuarnResult>(Send(option), user_data);

    public virtual IQuarnStreamFile? OpenStreamFile(string? filename, QuarnStreamFileOption? option, out QuarnResult result) =>
        Call<IQuarnStreamFile?>(filename, Send(option), Out(out result), overload: 0);

    public virtual IQuarnStreamFile? OpenStreamFile(string? filename, QuarnStreamFileOption? option) =>
        Call<IQuarnStreamFile?>(filename, Send(option), overload: 1);

    public virtual QuarnResult AsyncListStreamFiles(string? contents, QuarnListStreamFileOption? option, string? user_data) =>
        Call<QuarnResult>(contents, Send(option), user_data);

    public virtual QuarnResult AsyncRenameStreamFile(string? old_filename, string? new_filename, string? user_data) =>
        Call<QuarnResult>(old_filename, new_filename, user_data);

    public virtual QuarnResult AsyncDeleteStreamFile(string? filename, string? user_data) => Call<QuarnResult>(filename, user_data);

    public virtual uint GetQuarnFileEnabledOS(string? filename) => Call<uint>(filename);

    public virtual QuarnResult SetQuarnFileEnabledOS(string? filename, EnumQuarnStorageFileEnabledOS sync_os) =>
        Call<QuarnResult>(filename, sync_os);
}
