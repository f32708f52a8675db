namespace Game.Framework.Singletons;

/// <summary>A plain object made on first use, which can give itself up.</summary>
public abstract class ClassSingleton<T> where T : class, new()
{
    private static T? inst;

    public static T instance => inst ??= new T();

    public void Dispose() => inst = null;
}
