using static Game.Services.Cloud.NebrinCoreCommon;

namespace Game.Services.Cloud;

public delegate void OnConfigureRefreshedStrDelegate(string keyList);

/// <summary>Values that the operator can change from afar.</summary>
public interface IRemoteConfig
{
    int GetInt(string key, int defaultValue);
    long GetLong(string key, long defaultValue);
    string GetString(string key, string defaultValue);
    bool GetBool(string key, bool defaultValue);
    double GetDouble(string key, double defaultValue);
}

/// <inheritdoc/>
public sealed class RemoteConfig : IRemoteConfig
{
    private RemoteConfig() => Library.dorbase_remoteconfig_SetCallback(OnConfigureRefreshed);

    /// <summary>Carries the refreshed keys, on the library's thread.</summary>
    public static event OnConfigureRefreshedStrDelegate? RemoteConfigRefreshedEvent;

    public static IRemoteConfig Instance => field ??= new RemoteConfig();

    public int GetInt(string key, int defaultValue) => Library.dorbase_remoteconfig_GetInt(key, defaultValue);
    public long GetLong(string key, long defaultValue) => Library.dorbase_remoteconfig_GetLong(key, defaultValue);
    public bool GetBool(string key, bool defaultValue) => Library.dorbase_remoteconfig_GetBool(key, defaultValue);
    public double GetDouble(string key, double defaultValue) => Library.dorbase_remoteconfig_GetDouble(key, defaultValue);

    /// <summary>Applying the default is left to the library; when that fails the answer is empty.</summary>
    public string GetString(string key, string defaultValue) =>
        ReadText(1280, (buffer, capacity) => Library.dorbase_remoteconfig_GetString(key, buffer, capacity, defaultValue)) ?? "";

    private static void OnConfigureRefreshed(string keys)
    {
        Log.Info($"OnConfigureRefreshed KeyList : {keys}");
        SdkGuard.Call(() => RemoteConfigRefreshedEvent?.Invoke(keys), "A listener to the remote configuration failed:", Log.Error);
    }
}
