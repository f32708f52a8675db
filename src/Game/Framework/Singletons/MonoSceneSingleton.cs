namespace Game.Framework.Singletons;

/// <summary>A component that exists once per scene: the one placed there, or one made on first use.</summary>
public abstract class MonoSceneSingleton<T> : SingletonComponent where T : MonoSceneSingleton<T>, new()
{
    private static readonly object _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            lock (_lock)
            {
                // A scene on its way out must not grow a new instance; whoever still asks gets the old one, or an inert stand-in.
                if (Stage.IsUnloading)
                    return _instance ?? new T();
                return _instance = FindPlaced<T>() ?? CreateHost<T>();
            }
        }
    }
}
