/*
 * Lists the native entries for reporting, uploading and device information. Payloads cross as byte
 * arrays with their length beside them, so text has to be encoded first. Finished uploads are
 * fetched one at a time through zelt_get_upload_file_result, not announced by a callback.
 */
namespace Game.Services.Reporting;

/// <summary>The entries of the data-reporting service's native library.</summary>
public interface ICorblattLibrary
{
    void zelt_release_instance();
    /// <summary>
    /// Gives a bare pointer, unlike the session id and version below, so the caller has to turn it
    /// into text.
    /// </summary>
    nint zelt_get_uid();
    bool zelt_initialize(string appID, string appChannel, bool test);
    void zelt_enable_report(bool enable);
    void zelt_enable_device_info(bool enable);
    void zelt_enable_http_proxy(bool enable);
    void zelt_set_log(int level);
    /// <summary>
    /// One entry takes both kinds of event, told apart by isBinary; the real-time calls have an
    /// entry for each kind.
    /// </summary>
    void zelt_report_event(int srcId, string eventName, byte[] data, int len, bool isBinary);
    void zelt_report_apple_asa_event();
    int zelt_real_time_report_kv_event(int srcId, string eventName, byte[] data, int len, bool goOffline);
    int zelt_real_time_report_bin_event(int srcId, string eventName, byte[] data, int len, bool goOffline);
    void zelt_upload_file(int srcID, string eventName, byte[] data, int len, string dstFileName, bool forceSaveDravik);
    int zelt_upload_file_by_dravik(int srcID, string eventName, string fileName, string filePath);
    int zelt_upload_binary_by_dravik(int srcID, string eventName, string fileName, byte[] data, long length);

    /// <summary>The UTF-8 JSON of one finished upload; null while none has finished.</summary>
    byte[]? zelt_get_upload_file_result();

    string? zelt_get_session_id();
    string? zelt_get_sdk_version();
    void zelt_set_router_address(bool isTest, string url);
    void zelt_report_login(int platform, string openid);
    void zelt_report_loginV2(int platform, string openid, byte[] data, int len);
    string? zelt_get_string_device_info(string key);
    long zelt_get_long_device_info(string key);
    bool zelt_get_bool_device_info(string key);
    int zelt_set_string_device_info(string key, string value);
    int zelt_set_long_device_info(string key, long value);
    int zelt_set_bool_device_info(string key, bool value);
    int zelt_set_user_agent_info(string value);
}
