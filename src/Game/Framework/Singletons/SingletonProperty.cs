namespace Game.Framework.Singletons;

/// <summary>Holds the one instance of a class that hides its constructor.</summary>
public static class SingletonProperty<T> where T : class
{
    private static readonly object mLock = new();
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }
}
