/*
 * Describes both directions of traffic with the native library: IVantleLibrary holds the calls the
 * game makes, and IBriselCallbacks the calls it gets back. A request that returns a long only
 * starts work, and its answer arrives through a callback addressed to the object id and handler
 * name of a service.
 */
namespace Vantle;

/// <summary>The entries of the game service's native library. A request's number comes back in its answer as "AsyncId".</summary>
public interface IVantleLibrary
{
    /// <summary>
    /// Has to come before the first korbase_addPlatformObject, so that the library has somewhere to
    /// deliver. BriselObjectManager ensures this by calling it while creating its instance.
    /// </summary>
    void korbase_setCallbacks(IBriselCallbacks callbacks);
    void korbase_addPlatformObject(ulong objectId, string className);
    void korbase_removePlatformObject(ulong objectId);
    bool korbase_target_game_update();

    void nebrin_vantle_update();
    void nebrin_vantle_quit();
    bool nebrin_vantle_initialize(byte[] info);
    bool nebrin_vantle_set_loginret(byte[] loginRet, string appId);
    void nebrin_vantle_signin(int channelType);
    void nebrin_vantle_signout();

    long nebrin_vantle_profile_save(byte[] data);
    long nebrin_vantle_profile_load();
    long nebrin_vantle_get_profiles();
    long nebrin_vantle_remove_profile(long index);
    long nebrin_vantle_upload_profile(long index, string localPath);
    long nebrin_vantle_download_profile(long index, string localPath);
    /// <summary>
    /// These three take the number that an earlier request returned.
    /// </summary>
    bool nebrin_vantle_cancel_task(long asyncID);
    bool nebrin_vantle_pause_task(long asyncID);
    bool nebrin_vantle_resume_task(long asyncID);

    /// <summary>
    /// The caller sets size to the buffer's length and reads the record's length from it
    /// afterwards.
    /// </summary>
    VantleErrorCode nebrin_vantle_extend_GetRecord(byte[] buffer, ref int size);
    long nebrin_vantle_extend_ReportExcute(byte[] info);
    long nebrin_vantle_extend_Vote(byte[] vote);
    long nebrin_vantle_extend_GetVoteResult(int set_id);

    long nebrin_vantle_get_prop_items(int index, int count);
    long nebrin_vantle_get_package_items(int roleid, int index, int count);
}

/// <summary>The eight ways the library calls back, on any thread: each names an object and, but for the last, a handler.</summary>
public interface IBriselCallbacks
{
    void SendMessage(ulong objectId, string? handler, string text);
    void SendStruct(ulong objectId, string? handler, nint pointer);
    void SendResult(ulong objectId, string? handler, int result);
    void SendResultStruct(ulong objectId, string? handler, byte[]? result);
    void SendBuffer(ulong objectId, string? handler, byte[]? data);
    void SendResultBuffer(ulong objectId, string? handler, int result, byte[]? data);
    /// <summary>
    /// Here result holds an encoded Result record, whereas in SendResultBuffer it is a plain
    /// number.
    /// </summary>
    void SendResultStructBuffer(ulong objectId, string? handler, byte[]? result, byte[]? data);
    void SendVoidMethod(ulong objectId, int methodId);
}
