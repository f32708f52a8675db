namespace Game.Framework.Singletons;

/// <summary>What the component singletons share: their timers and bus handlers end with them, and the way they are looked up.</summary>
public abstract class SingletonComponent : Component
{
    protected override void Destroyed()
    {
        Timer.DestroyTimer(Entity.GetInstanceIDStr());
        EventMgr.RemoveListener(this);
    }

    /// <summary>The first active <typeparamref name="T"/> of the scene, if any.</summary>
    private protected static T? FindPlaced<T>() where T : Component
    {
        var placed = Stage.FindAll<T>();
        if (placed.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                "Reopenning the scene might fix it.");
        }
        else if (placed.Count == 1)
        {
            Log.Info("[Singleton] Using instance already created: " + placed[0].Entity.Name);
        }

        return placed.Count > 0 ? placed[0] : null;
    }

    private protected static T CreateHost<T>() where T : Component, new() => new Entity(typeof(T).Name).Add<T>();
}
