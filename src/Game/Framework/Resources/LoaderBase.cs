namespace Game.Framework.Resources;

/// <summary>A source of resources for an <see cref="AssetsLoadController"/>.</summary>
public abstract class LoaderBase
{
    /// <summary>A routine that loads and then calls back, with null on failure.</summary>
    public abstract IEnumerator<Wait> LoadAssetsIEnumerator<T>(string path, Action<AssetsData?>? callBack) where T : class;

    public abstract AssetsData? LoadAssets<T>(string path) where T : class;

    public virtual string[] GetAllDependenciesName(string name) => [];

    public virtual bool IsHaveDependencies(string name) => false;
}
