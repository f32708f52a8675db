using Vantle;

namespace Offline.Services;

/// <summary>The game service with no service behind it: signing out works, signing in fails, and every request is refused.</summary>
public sealed class OfflineGameService : IVantleLibrary
{
    private const long Refused = -1;

    private IBriselCallbacks? callbacks;
    private ulong client;

    public void korbase_setCallbacks(IBriselCallbacks callbacks) => this.callbacks = callbacks;

    public void korbase_addPlatformObject(ulong objectId, string className) =>
        client = className == typeof(VantleClientImpl).FullName ? objectId : client;

    public void nebrin_vantle_signin(int channelType) => Answer("OnSignInProc", VantleErrorCode.NotSupported);

    public void nebrin_vantle_signout() => Answer("OnSignOutProc", VantleErrorCode.Success);

    public VantleErrorCode nebrin_vantle_extend_GetRecord(byte[] buffer, ref int size)
    {
        size = 0;
        return VantleErrorCode.NeedSignIn;
    }

    public void korbase_removePlatformObject(ulong objectId) { }
    public bool korbase_target_game_update() => true;
    public void nebrin_vantle_update() { }
    public void nebrin_vantle_quit() { }
    public bool nebrin_vantle_initialize(byte[] info) => true;
    public bool nebrin_vantle_set_loginret(byte[] loginRet, string appId) => true;
    public long nebrin_vantle_profile_save(byte[] data) => Refused;
    public long nebrin_vantle_profile_load() => Refused;
    public long nebrin_vantle_get_profiles() => Refused;
    public long nebrin_vantle_remove_profile(long index) => Refused;
    public long nebrin_vantle_upload_profile(long index, string localPath) => Refused;
    public long nebrin_vantle_download_profile(long index, string localPath) => Refused;
    public bool nebrin_vantle_cancel_task(long asyncID) => false;
    public bool nebrin_vantle_pause_task(long asyncID) => false;
    public bool nebrin_vantle_resume_task(long asyncID) => false;
    public long nebrin_vantle_extend_ReportExcute(byte[] info) => Refused;
    public long nebrin_vantle_extend_Vote(byte[] vote) => Refused;
    public long nebrin_vantle_extend_GetVoteResult(int set_id) => Refused;
    public long nebrin_vantle_get_prop_items(int index, int count) => Refused;
    public long nebrin_vantle_get_package_items(int roleid, int index, int count) => Refused;

    private void Answer(string handler, VantleErrorCode code)
    {
        if (new VantleResult { ErrorCode = code }.Encode(out var bytes))
            callbacks?.SendBuffer(client, handler, bytes);
    }
}
