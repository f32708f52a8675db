/*
 * Passes requests for remote data and stored profiles to the native library, and turns its answers
 * into events. Each request returns a number at once; the outcome comes later as bytes for one of
 * the handlers listed in the constructor, which decodes them and raises the event. The same number
 * is what CancelTask, PauseTask and ResumeTask expect, so a caller who wants to control a transfer
 * must keep it.
 */
namespace Vantle;

/// <summary>The player's remote data and stored profiles. A request returns its number at once, or -1 when refused.</summary>
public interface IProfileService
{
    event FlushRemoteDataEventHandler? FlushRemoteDataEvent;
    event LoadRemoteDataEventHandler? LoadRemoteDataEvent;
    event GetProfilesEventHandler? GetProfilesEvent;
    event RemoveProfileEventHandler? RemoveProfileEvent;
    event UploadProfileEventHandler? UploadProfileEvent;
    event DownloadProfileEventHandler? DownloadProfileEvent;
    event SyncProfileProgressEventHandler? SyncProfileProgressEvent;

    /// <summary>
    /// Treats len as an upper limit on the bytes taken from the start of data.
    /// </summary>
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
        // The names are the keys under which the library's callbacks are looked up, so they must
        // match what it sends; a misspelt one fails silently.
        HandleRecord<FlushDataResponseInfo>("OnFlushRemoteDataProc", answer => FlushRemoteDataEvent?.Invoke(answer));
        HandleRecord<LoadDataResponseInfo>("OnLoadRemoteDataProc", answer => LoadRemoteDataEvent?.Invoke(answer));
        HandleRecord<GetProfilesResponse>("OnGetProfilesProc", answer => GetProfilesEvent?.Invoke(answer));
        HandleRecord<RemoveProfileResponse>("OnRemoveProfileProc", answer => RemoveProfileEvent?.Invoke(answer));
        HandleRecord<UploadProfileResponse>("OnUploadProfileProc", answer => UploadProfileEvent?.Invoke(answer));
        HandleRecord<DownloadProfileResponse>("OnDownloadProfileProc", answer => DownloadProfileEvent?.Invoke(answer));
        // This name has no "Proc" at its end, unlike the others in the list.
        HandleRecord<SyncProfileProgress>("OnSyncProfileProgress", answer => SyncProfileProgressEvent?.Invoke(answer));
    }

    public event FlushRemoteDataEventHandler? FlushRemoteDataEvent;
    public event LoadRemoteDataEventHandler? LoadRemoteDataEvent;
    public event GetProfilesEventHandler? GetProfilesEvent;
    public event RemoveProfileEventHandler? RemoveProfileEvent;
    public event UploadProfileEventHandler? UploadProfileEvent;
    public event DownloadProfileEventHandler? DownloadProfileEvent;
    public event SyncProfileProgressEventHandler? SyncProfileProgressEvent;

    /// <summary>
    /// Created and registered with the library on first use, so no answer can be delivered to this
    /// service before something has read Instance.
    /// </summary>
    public static ProfileService Instance => field ??= new();

    /// <summary>
    /// Sends a copy of the first len bytes, or of the whole array if len is larger: with 10 bytes,
    /// a len of 4 sends 4 and a len of 20 sends 10. Math.Min works in long here, and the cast back
    /// to int cannot overflow because the outcome never exceeds the array's length. A null array
    /// throws.
    /// </summary>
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
