namespace Game.Framework.Pools;

/// <summary>Hands out the entities that come and go often, by the resource path of their template. Each scene has its own.</summary>
public class GameObjectPool : MonoSceneSingleton<GameObjectPool>
{
    // Resource paths ignore case, so two spellings of one path must share their entities.
    private readonly Dictionary<string, Queue<PrefabData>> m_cacheList = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Entity?> m_cacheLoadObjectDict = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A reset, active entity at that pose; null when the template is missing.</summary>
    public Entity? CreateObject(string key, Vec3 position, Quat rotation, Entity? parent = null)
    {
        var obj = HandOut(key, position, rotation);
        if (obj is not null && parent.IsAlive())
            obj.SetParent(parent);
        return obj;
    }

    /// <summary>A reset, active, unturned entity, standing wherever it was left.</summary>
    public Entity? CreateObject(string key) => HandOut(key, null, Quat.Identity);

    /// <summary>As <see cref="CreateObject(string)"/> for a template at hand, which is pooled under its name.</summary>
    public Entity? CreateObject(Entity template)
    {
        m_cacheLoadObjectDict[template.Name] = template;
        return CreateObject(template.Name);
    }

    public void CollectObject(Entity? obj)
    {
        if (TakeBack(obj) is not { isIdle: false } data)
            return;

        if (!m_cacheList.TryGetValue(data.pathName, out var idle))
            m_cacheList[data.pathName] = idle = [];
        idle.Enqueue(data);
        data.isIdle = true;
        data.Entity.Active = false;
        data.Entity.SetParent(null);
    }

    /// <summary>Collects after scaled seconds. The latest request for an entity wins.</summary>
    public void CollectObject(Entity? obj, float delay)
    {
        if (TakeBack(obj) is { isIdle: false } data)
            data.coroutine = StartRoutine(CollectLater(data, delay));
    }

    public void CacheObject(string key) => GetResourcesLoadObj(key);

    /// <summary>
    /// Makes idle entities of a template until there are as many as <paramref name="count"/>, so that a fight does not make the
    /// ones it hands out in its own frames. Each is made as a hand-out makes it, switched on, and collected at once: an entity's
    /// components are made as it is first switched on.
    /// </summary>
    public void Reserve(string key, int count)
    {
        var idle = m_cacheList.TryGetValue(key, out var queue) ? queue.Count : 0;
        if (Stage.IsUnloading)
            return;
        for (; idle < count && Make(key, null, Quat.Identity) is { } made; idle++)
            CollectObject(made);
    }

    public Entity? GetResourcesLoadObj(string key)
    {
        if (!m_cacheLoadObjectDict.TryGetValue(key, out var template))
            m_cacheLoadObjectDict[key] = template = ResourcesManager.Load<Entity>(key);
        return template;
    }

    /// <summary>Destroys the idle entities of a key.</summary>
    public void Clear(string key)
    {
        if (!m_cacheList.Remove(key, out var idle))
            return;

        foreach (var data in idle.Reverse())
            data.Entity.Destroy();
    }

    public void ClearAll() => Array.ForEach([.. m_cacheList.Keys], Clear);

    private Entity? HandOut(string key, Vec3? position, Quat rotation)
    {
        if (Stage.IsUnloading || (TakeIdle(key) ?? Make(key, position, rotation)) is not { } obj)
            return null;

        if (position is { } place)
            obj.Position = place;
        obj.Rotation = rotation;
        for (var i = 0; i < obj.Components.Count; i++)
            (obj.Components[i] as IResetable)?.OnReset();
        obj.Active = true;
        return obj;
    }

    private Entity? TakeIdle(string key)
    {
        while (m_cacheList.TryGetValue(key, out var idle) && idle.TryDequeue(out var data))
        {
            data.isIdle = false;
            if (data.IsAlive())
                return data.Entity;
        }

        return null;
    }

    private Entity? Make(string key, Vec3? position, Quat rotation)
    {
        if (GetResourcesLoadObj(key) is not { } template)
        {
            Log.Error("cant load resource " + key);
            return null;
        }

        var copy = template.Copy(position ?? template.Position, rotation);
        var data = copy.GetOrAdd<PrefabData>();
        if (data.pathName.Length == 0)
            data.pathName = key;
        return copy;
    }

    /// <summary>The pool's note on an entity, with any pending collection cancelled: it would take the entity from its next user.</summary>
    private static PrefabData? TakeBack(Entity? obj)
    {
        if (!obj.IsAlive() || Stage.IsUnloading)
            return null;

        if (obj.Get<PrefabData>() is not { } data)
        {
            Log.Warning("can't collect obj, missing PrefabData component" + obj.Name);
            return null;
        }

        data.coroutine?.Stop();
        data.coroutine = null;
        return data;
    }

    private IEnumerator<Wait> CollectLater(PrefabData data, float delay)
    {
        yield return Wait.Seconds(delay);
        data.coroutine = null;
        CollectObject(data.Entity);
    }
}
