namespace Game.Framework.Resources;

/// <summary>What has been loaded from one path, and how many use it.</summary>
public class AssetsData(string assetPath, params object[] assets)
{
    public readonly string assetPath = assetPath;
    public readonly string assetName = Path.GetFileNameWithoutExtension(assetPath);
    public int refCount;

    /// <summary>One object for each type that the path was loaded as.</summary>
    public object[] assets = assets;

    // A subtype counts: the store hands back an asset of its own type, and callers may ask for it by a base.
    public T? GetAssets<T>() where T : class => Array.Find(assets, static asset => asset is T) as T;
}
