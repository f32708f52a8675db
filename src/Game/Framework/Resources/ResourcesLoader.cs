/*
 * Loads an asset synchronously by path and wraps it with that path; the iterator form waits a
 * frame, runs the same blocking load, hands over the result, null included, and waits again.
 */
namespace Game.Framework.Resources;

/// <summary>Loads from the content folder.</summary>
public class ResourcesLoader : LoaderBase
{
    public override AssetsData? LoadAssets<T>(string path)
    {
        if (Assets.TryLoad<T>(path) is { } asset)
            return new AssetsData(path, asset);

        Log.Error("加载失败,Path:" + path);
        return null;
    }

    public override IEnumerator<Wait> LoadAssetsIEnumerator<T>(string path, Action<AssetsData?>? callBack)
    {
        yield return Wait.NextFrame;
        var loaded = LoadAssets<T>(path);
        callBack?.Invoke(loaded);
        yield return Wait.EndOfFrame;
    }
}
