using System.Threading;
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
    private static IRemoteConfig? instance;
    private static OnConfigureRefreshedStrDelegate? refreshed;

    private RemoteConfig() => Library.dorbase_remoteconfig_SetCallback(OnConfigureRefreshed);

    /// <summary>
    /// Made on the first use of the class, a subscription included, so that a listener hears the refreshes without reading
    /// this first. Not in a type initialiser: a library that is missing then would leave the class unusable for good, where
    /// here the caller gets the error and a later use tries again.
    /// </summary>
    public static IRemoteConfig Instance => LazyInitializer.EnsureInitialized(ref instance, () => new RemoteConfig());

    /// <summary>Carries the refreshed keys, on the library's thread.</summary>
    public static event OnConfigureRefreshedStrDelegate? RemoteConfigRefreshedEvent
    {
        add
        {
            _ = Instance;
            Change(handlers => handlers + value);
        }
        remove => Change(handlers => handlers - value);
    }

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
        SdkGuard.Call(() => refreshed?.Invoke(keys), "A listener to the remote configuration failed:", Log.Error);
    }

    /// <summary>Swaps the handler list without a lock, as a subscription may come from any thread.</summary>
    private static void Change(Func<OnConfigureRefreshedStrDelegate?, OnConfigureRefreshedStrDelegate?> change)
    {
        OnConfigureRefreshedStrDelegate? seen, found = refreshed;
        do
        {
            seen = found;
            found = Interlocked.CompareExchange(ref refreshed, change(seen), seen);
        } while (found != seen);
    }
}
