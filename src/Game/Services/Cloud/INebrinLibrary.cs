/*
 * Declares the native entries behind the cloud classes, which reach them through
 * NebrinCoreCommon.Library. Setup, remote configuration, file logging and tracing share this one
 * interface. Numbers and flags come back as return values, whereas a text is written into a buffer
 * that the caller allocates and ReadText decodes.
 */
namespace Game.Services.Cloud;

public delegate void OnConfigureRefreshedDelegate(string keyList);

/// <summary>The entries of the cloud core's native library. A text comes back zero-terminated in the caller's buffer.</summary>
public interface INebrinLibrary
{
    int nebrincore_init(byte[]? buffer, int size);
    void nebrincore_setLogLevel(int level);
    bool nebrincore_configure_seturl(string url);
    bool nebrincore_configure_clear();
    void nebrincore_setUserInfo(string channelid, string openid);
    void nebrincore_releaseInstance();

    /// <summary>
    /// RemoteConfig registers its handler in its constructor, so no refresh reaches its listeners
    /// before an instance exists.
    /// </summary>
    void dorbase_remoteconfig_SetCallback(OnConfigureRefreshedDelegate refreshed);
    int dorbase_remoteconfig_GetInt(string key, int defaultValue);
    long dorbase_remoteconfig_GetLong(string key, long defaultValue);
    bool dorbase_remoteconfig_GetBool(string key, bool defaultValue);
    double dorbase_remoteconfig_GetDouble(string key, double defaultValue);
    /// <summary>
    /// The capacity passed is one less than the buffer's length: RemoteConfig gives 1280 along with
    /// 1281 bytes.
    /// </summary>
    bool dorbase_remoteconfig_GetString(string key, byte[] buffer, int capacity, string defaultValue);

    void nebrin_log_set_loglevel(ALogPriority logLevel);
    ALogPriority nebrin_log_get_loglevel();
    void nebrin_log_set_option_int(string key, int value);
    void nebrin_log_set_option_str(string key, string value);
    void nebrin_log_init();
    void nebrin_log_logx(ALogPriority pri, string log, string file, int line, string function, string tag);
    void nebrin_log_remove_logfile(int hoursAgo, int logFileNumLimit);
    void NebrinSDKLog_setLogLevel(string sdkName, ALogPriority logLevel);
    void NebrinSDKLog_setAllLogLevel(ALogPriority logLevel);

    /// <summary>
    /// False makes ReadText answer null, whatever the buffer holds by then.
    /// </summary>
    bool nebrin_trace_id(byte[] buffer, int capacity);
    bool nebrin_trace_context(string parentContext, string privateType, byte[] buffer, int capacity);
    void nebrin_span_start(string context, string name, string caller, string callee);
    void nebrin_span_flush(string context, string key, string value);
    void nebrin_span_finish(string context, string errCode, string errMsg);
}
