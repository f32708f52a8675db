/*
 * Gives the cloud classes their common way into the native library, and wraps the entries that set
 * up and release its core. Library and ReadText are imported statically by the neighbouring
 * services, so a change to ReadText alters both the tracing and the remote configuration.
 */
using System.Text;
using static Game.Services.Cloud.NebrinCoreCommon;

namespace Game.Services.Cloud;

public static class NebrinCoreCommon
{
    public const string PluginName = "nebrincore";

    internal static INebrinLibrary Library => NativeLibraries.Get<INebrinLibrary>();

    /// <summary>The text that an entry writes into a buffer; null when it fails or writes nothing.</summary>
    internal static string? ReadText(int capacity, Func<byte[], int, bool> fill)
    {
        // The spare byte stays zero as long as the entry keeps to the capacity.
        var buffer = new byte[capacity + 1];
        // The whole buffer is decoded and then cut at the first zero: a, b, 0, x gives "ab".
        return fill(buffer, capacity) && buffer[0] != 0 ? Encoding.UTF8.GetString(buffer).Split('\0')[0] : null;
    }
}

/// <summary>The core that the cloud services share.</summary>
public sealed class NebrinCore
{
    public static NebrinCore Instance { get; } = new();

    public int Initialize() => Library.nebrincore_init(null, 0);
    public void SetLogLevel(int level) => Library.nebrincore_setLogLevel(level);
    public bool SetRemoteConfigUrl(string url) => Library.nebrincore_configure_seturl(url);
    public bool ClearRemoteConfigCache() => Library.nebrincore_configure_clear();
    public void SetUserInfo(string channelid, string openid) => Library.nebrincore_setUserInfo(channelid, openid);

    public void OnApplicationQuit()
    {
        Log.Info("NebrinCore OnApplicationQuit");
        Library.nebrincore_releaseInstance();
    }
}
