/*
 * Keeps a use record for each resource name and moves it between a used and an unused table.
 * AssetsLoadController calls MarkUseAssets for each load it counts and DiscardAssets when a count
 * reaches zero, which also sorts the unused list again by falling GetFrequency. UnloadOne takes
 * the head of that list and has ResourcesManager release its path.
 */
namespace Game.Framework.Resources;

/// <summary>Ranks the cached resources that nobody uses, so that the least missed one goes first.</summary>
public static class AssetsUnloadHandler
{
    private static readonly Dictionary<string, UnloadAssetInfo> usedAssetsDic = [];
    private static readonly Dictionary<string, UnloadAssetInfo> noUsedAssetsDic = [];
    private static readonly List<UnloadAssetInfo> noUsedAssetsList = [];

    public static void MarkUseAssets(AssetsData? assets, bool isHaveDependencies)
    {
        if (assets is not null)
            MakeUseLogic(assets.assetName, assets, isHaveDependencies);
    }

    /// <summary>Counts another use of a resource that is in use already.</summary>
    public static void MarkUseAssets(string assetsName)
    {
        // This raises useTimes only; the refCount of the AssetsData is left as it is.
        if (ResourcesManager.UseCache && usedAssetsDic.TryGetValue(assetsName, out var info))
            MakeUseLogic(assetsName, info.assets, true);
    }

    public static UnloadAssetInfo MakeUseLogic(string name, AssetsData assets, bool isHaveDependencies)
    {
        if (noUsedAssetsDic.Remove(name, out var info))
            noUsedAssetsList.Remove(info);
        info ??= usedAssetsDic.GetValueOrDefault(name) ?? new UnloadAssetInfo(assets, isHaveDependencies);
        // A record can outlive its AssetsData, since UnloadOne leaves it in noUsedAssetsDic, so a
        // reload keeps the old useTimes but must point to the new data.
        info.assets = assets;
        info.useTimes++;
        return usedAssetsDic[name] = info;
    }

    public static void DiscardAssets(AssetsData assets)
    {
        if (!usedAssetsDic.Remove(assets.assetName, out var info))
            return;

        info.discardTime = Clock.UnscaledTime;
        noUsedAssetsDic[info.assetsName] = info;
        noUsedAssetsList.Add(info);
        noUsedAssetsList.Sort(SortNoUsedAssetsInfo);
    }

    public static int SortNoUsedAssetsInfo(UnloadAssetInfo x, UnloadAssetInfo y) => y.GetFrequency().CompareTo(x.GetFrequency());

    public static void UnloadOne()
    {
        if (noUsedAssetsList is not [var first, ..])
            return;

        // Taken off before the release, so that the loop in UnloadAll gets shorter with each pass.
        noUsedAssetsList.RemoveAt(0);
        ResourcesManager.ReleaseByPath(first.assets.assetPath);
    }

    public static void UnloadAll()
    {
        while (noUsedAssetsList.Count > 0)
            UnloadOne();
    }
}
