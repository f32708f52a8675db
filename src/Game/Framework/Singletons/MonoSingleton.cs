namespace Game.Framework.Singletons;

/// <summary>A component that exists once for the whole run: found in the scene, or made on first use and kept across scenes.</summary>
public abstract class MonoSingleton<T> : SingletonComponent where T : MonoSingleton<T>, new()
{
    private static readonly object _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>The instance. Once it has been destroyed, which happens only at quit, there is none.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. " +
                    "Won't create again - returning null.");
                return null!;
            }

            lock (_lock)
                return _instance.IsAlive() ? _instance : _instance = FindPlaced<T>() ?? CreateKept();
        }
    }

    protected override void Destroyed()
    {
        applicationIsQuitting = true;
        base.Destroyed();
    }

    private static T CreateKept()
    {
        var created = CreateHost<T>();
        created.Entity.KeepAcrossScenes();
        Log.Info($"[Singleton] The scene needs a {typeof(T).Name}, so '{created.Entity.Name}' was created; it survives scene loads.");
        return created;
    }
}
