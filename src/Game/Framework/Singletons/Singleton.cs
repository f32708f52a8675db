namespace Game.Framework.Singletons;

/// <summary>A plain object made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _Instance;

    public static T Instance => _Instance ??= new T();

    /// <summary>Forgets the instance; the next use makes another.</summary>
    public static void Destroy() => _Instance = null;
}
