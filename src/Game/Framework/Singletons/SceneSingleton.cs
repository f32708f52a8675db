namespace Game.Framework.Singletons;

/// <summary>A component that a scene is expected to hold once. It is only ever found, never made.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? _Instance;

    public static bool Valid { get; private set; }

    public static T? Instance
    {
        get
        {
            if (!_Instance.IsAlive())
                _Instance = Stage.Find<T>();
            if (_Instance is null)
                Log.Error($"当前场景中找不到{typeof(T)}！");
            else
                Valid = true;
            return _Instance;
        }
    }

    protected override void Destroyed()
    {
        _Instance = null;
        Valid = false;
    }
}
