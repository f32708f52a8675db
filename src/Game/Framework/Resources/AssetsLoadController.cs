/*
 * Turns a path into loaded objects, from the cache or else through the loader, and keeps one
 * AssetsData for each path with a count of its uses. Each load that passes through Use adds one,
 * and DestoryAssetsCounter takes one away. At zero the entry stays cached and is only handed to
 * AssetsUnloadHandler for ranking; Release or ReleaseAll removes it. With the cache off, nothing
 * is stored or counted.
 */
namespace Game.Framework.Resources;

/// <summary>Loads through a loader and, with the cache on, counts the uses of each path.</summary>
public class AssetsLoadController(bool m_useCache)
{
    private readonly Dictionary<string, AssetsData> assetsCaches = [];
    private readonly LoaderBase loader = new ResourcesLoader();

    public AssetsData? LoadAssets<T>(string path) where T : class
    {
        foreach (var dependency in loader.GetAllDependenciesName(path))
            LoadAssets<TextAsset>(dependency);

        if ((Cached<T>(path) ?? loader.LoadAssets<T>(path)) is { } loaded)
            return Use(path, loaded);

        Log.Error("资源加载失败：" + path);
        return null;
    }

    /// <summary>Loads over the next frames and calls back, with null on failure.</summary>
    public void LoadAsync<T>(string path, Action<T?> callBack) where T : class
    {
        if (Cached<T>(path) is { } cached)
            Deliver(cached);
        else
            BehaviourRuntime.Instance.StartRoutine(loader.LoadAssetsIEnumerator<T>(path, Deliver));

        // A cached path passes through Use as well, so it is counted, and its callBack runs before
        // LoadAsync returns.
        void Deliver(AssetsData? loaded) => callBack(loaded is null ? null : Use(path, loaded).GetAssets<T>());
    }

    /// <summary>Gives back one use of a path.</summary>
    public void DestoryAssetsCounter(string path)
    {
        if (!assetsCaches.TryGetValue(path, out var entry))
        {
            if (m_useCache)
                Log.Error("未加载资源，不能Destroy ：" + path);
            return;
        }

        // One return too many is logged and the count put back from -1 to 0, so that the next load
        // counts from 1 again.
        if (--entry.refCount < 0)
        {
            Log.Error($"资源引用计数错误：({entry.refCount}) {entry.assetPath}");
            entry.refCount = 0;
        }

        if (entry.refCount == 0)
            AssetsUnloadHandler.DiscardAssets(entry);
        foreach (var dependency in loader.GetAllDependenciesName(path))
            DestoryAssetsCounter(dependency);
    }

    /// <summary>Lets go of a path that nobody uses.</summary>
    public void Release(string path)
    {
        if (!assetsCaches.TryGetValue(path, out var entry) || entry.refCount > 0)
            return;

        UnloadAssets(entry, isForceAB: true);
        assetsCaches.Remove(path);
        Log.Warning("彻底释放" + path);
    }

    public void ReleaseAll(bool isForceAB)
    {
        foreach (var entry in assetsCaches.Values)
            UnloadAssets(entry, isForceAB);
        assetsCaches.Clear();
    }

    public void UnloadAssets(AssetsData entry, bool isForceAB)
    {
        if (!m_useCache || !isForceAB)
            return;

        foreach (var asset in entry.assets)
            Log.Warning("释放资源" + asset);
        entry.assets = [];
    }

    /// <summary>
    /// An entry that holds no object of type T counts as a miss, so the loader is asked for that
    /// type.
    /// </summary>
    private AssetsData? Cached<T>(string path) where T : class =>
        assetsCaches.TryGetValue(path, out var entry) && entry.GetAssets<T>() is not null ? entry : null;

    private AssetsData Use(string path, AssetsData loaded)
    {
        if (!m_useCache)
            return loaded;

        // A path loaded as another type comes as a separate AssetsData, whose objects join the
        // cached entry, so that one count covers both: [A] and [B] become [A, B].
        if (!assetsCaches.TryGetValue(path, out var entry))
            assetsCaches[path] = entry = loaded;
        else if (entry != loaded)
            entry.assets = [.. entry.assets.Union(loaded.assets)];
        entry.refCount++;
        AssetsUnloadHandler.MarkUseAssets(entry, loader.IsHaveDependencies(path));
        return entry;
    }
}
