namespace Game.Framework.Resources;

/// <summary>Loads every resource that the game asks for by path.</summary>
public static class ResourcesManager
{
    private static AssetsLoadController? loadAssetsController;

    public static AssetsLoadType LoadType { get; private set; }

    /// <summary>Whether uses are counted, so that unused resources can be let go. The game runs without.</summary>
    public static bool UseCache { get; set; }

    /// <summary>Only the first call counts, and the first load makes one.</summary>
    public static void Init(AssetsLoadType loadType, bool useCache)
    {
        if (loadAssetsController is not null)
            return;

        UseCache = useCache || loadType == AssetsLoadType.AssetBundle;
        LoadType = loadType;
        loadAssetsController = new AssetsLoadController(UseCache);
    }

    /// <summary>The resource at a path, whatever its case and extension; null, and logged, when there is none.</summary>
    public static T? Load<T>(string name) where T : class
    {
        Init(AssetsLoadType.Resources, useCache: false);
        var asset = loadAssetsController!.LoadAssets<T>(ResourcesConfigManager.GetLoadPath(LoadType, name))?.GetAssets<T>();
        if (asset is null)
            Log.Fault($"Error=> Load Name :{name}  Type:{typeof(T).FullName}\n Load Object:");
        return asset;
    }

    public static void ReleaseAll(bool isForceAB) => loadAssetsController?.ReleaseAll(isForceAB);

    public static void ReleaseByPath(string path) => loadAssetsController?.Release(path);

    /// <summary>Gives back that many uses of a resource, and at least one.</summary>
    public static void DestoryAssetsCounter(string name, int times = 1)
    {
        for (var i = 0; i < Math.Max(times, 1); i++)
            loadAssetsController?.DestoryAssetsCounter(ResourcesConfigManager.GetLoadPath(LoadType, name));
    }

    public static void DestoryAssetsCounter(Entity template, int times = 1) => DestoryAssetsCounter(template.Name, times);
}
