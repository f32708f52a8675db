namespace Vantle;

/// <summary>The player's remote data and stored profiles. A request returns its number at once, or -1 when refused.</summary>
public interface IProfileService
{
    event Action<FlushDataResponseInfo>? FlushRemoteDataEvent;
    event Action<LoadDataResponseInfo>? LoadRemoteDataEvent;
    event Action<GetProfilesResponse>? GetProfilesEvent;
    event Action<RemoveProfileResponse>? RemoveProfileEvent;
    event Action<UploadProfileResponse>? UploadProfileEvent;
    event Action<DownloadProfileResponse>? DownloadProfileEvent;
    event Action<SyncProfileProgress>? SyncProfileProgressEvent;

    long FlushRemoteData(byte[] data, uint len);
    long LoadRemoteData();
    long GetProfiles();
    long RemoveProfile(long index);
    long UploadProfile(long index, string localPath);
    long DownloadProfile(long index, string localPath);
    bool CancelTask(long asyncID);
    bool PauseTask(long asyncID);
    bool ResumeTask(long asyncID);
}

/// <inheritdoc cref="IProfileService"/>
public sealed class ProfileService : BriselObject, IProfileService
{
    private ProfileService()
    {
        HandleRecord<FlushDataResponseInfo>("OnFlushRemoteDataProc", answer => FlushRemoteDataEvent?.Invoke(answer));
        HandleRecord<LoadDataResponseInfo>("OnLoadRemoteDataProc", answer => LoadRemoteDataEvent?.Invoke(answer));
        HandleRecord<GetProfilesResponse>("OnGetProfilesProc", answer => GetProfilesEvent?.Invoke(answer));
        HandleRecord<RemoveProfileResponse>("OnRemoveProfileProc", answer => RemoveProfileEvent?.Invoke(answer));
        HandleRecord<UploadProfileResponse>("OnUploadProfileProc", answer => UploadProfileEvent?.Invoke(answer));
        HandleRecord<DownloadProfileResponse>("OnDownloadProfileProc", answer => DownloadProfileEvent?.Invoke(answer));
        HandleRecord<SyncProfileProgress>("OnSyncProfileProgress", answer => SyncProfileProgressEvent?.Invoke(answer));
    }

    public event Action<FlushDataResponseInfo>? FlushRemoteDataEvent;
    public event Action<LoadDataResponseInfo>? LoadRemoteDataEvent;
    public event Action<GetProfilesResponse>? GetProfilesEvent;
    public event Action<RemoveProfileResponse>? RemoveProfileEvent;
    public event Action<UploadProfileResponse>? UploadProfileEvent;
    public event Action<DownloadProfileResponse>? DownloadProfileEvent;
    public event Action<SyncProfileProgress>? SyncProfileProgressEvent;

    public static ProfileService Instance => field ??= new();

    public long FlushRemoteData(byte[] data, uint len) => Library.nebrin_vantle_profile_save(data[..(int)Math.Min(data.Length, len)]);

    public long LoadRemoteData() => Library.nebrin_vantle_profile_load();

    public long GetProfiles() => Library.nebrin_vantle_get_profiles();

    public long RemoveProfile(long index) => Library.nebrin_vantle_remove_profile(index);

    public long UploadProfile(long index, string localPath) => Library.nebrin_vantle_upload_profile(index, localPath);

    public long DownloadProfile(long index, string localPath) => Library.nebrin_vantle_download_profile(index, localPath);

    public bool CancelTask(long asyncID) => Library.nebrin_vantle_cancel_task(asyncID);

    public bool PauseTask(long asyncID) => Library.nebrin_vantle_pause_task(asyncID);

    public bool ResumeTask(long asyncID) => Library.nebrin_vantle_resume_task(asyncID);
}
