namespace Game.Framework.Singletons;

/// <summary>A component singleton with an initialisation hook. It is looked for once; after that the instance is a plain read.</summary>
public abstract class MonoInitSingleton<T> : SingletonComponent where T : MonoInitSingleton<T>, new()
{
    private static T? m_instance;

    public static T Instance
    {
        get
        {
            if (m_instance is null)
                (Stage.Find<T>() ?? CreateHost<T>()).Adopt();
            return m_instance!;
        }
    }

    /// <summary>The instance if there is one already; never makes one.</summary>
    protected static T? Existing => m_instance;

    protected override void Created() => Adopt();

    /// <summary>Runs once, for the component that becomes the instance.</summary>
    protected abstract void AwakeInit();

    private void Adopt()
    {
        // One that belongs to a scene, as the endless mode's does, is succeeded by its copy when the scene is loaded again.
        if (m_instance.IsAlive())
            return;

        m_instance = (T)this;
        AwakeInit();
    }
}
