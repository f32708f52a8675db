namespace SceneInspector;

/// <summary>Recycles the inspector's nodes and lines, which are all given up and taken again at every rebuild.</summary>
public sealed class NodePool(SceneInspector m_mobileHierarchy)
{
    public const int maxObjNum = 100000, maxViewNum = 100000;

    private readonly Dictionary<Type, Queue<ISpawnable>> m_pool = [];

    /// <summary>How many were ever made, not how many are in use.</summary>
    public int spawnObjCounter { get; private set; }

    /// <inheritdoc cref="spawnObjCounter"/>
    public int spawnViewCounter { get; private set; }

    public T Spawn<T>() where T : ISpawnable, new() => Take(() => spawnObjCounter++ < maxObjNum ? new T() : throw TooMany("obj"));

    /// <summary>A line like the template, as the last child of a container.</summary>
    public T Spawn<T>(T template, Entity container) where T : LineView
    {
        var view = Take(() => spawnViewCounter++ < maxViewNum ? template.Entity.Copy(container).Get<T>()! : throw TooMany("View"));
        view.Entity.SetParent(container, keepWorldPose: false);
        view.Entity.SiblingIndex = container.Children.Count - 1;
        return view;
    }

    public void Despawn(ISpawnable? obj)
    {
        if (obj is null)
            return;
        if (obj.hasDespawned)
            throw new InvalidOperationException($"回池的{obj.GetType().Name}已经在池中，请检查异常");

        GetPool(obj.GetType()).Enqueue(obj);
        obj.OnDespawn();
        (obj as LineView)?.Entity.SetParent(m_mobileHierarchy.recycleContainer, keepWorldPose: false);
        obj.hasDespawned = true;
    }

    public Queue<ISpawnable> GetPool(Type type) => m_pool.TryGetValue(type, out var idle) ? idle : m_pool[type] = [];

    private static InvalidOperationException TooMany(string kind) => new($"[SceneInspector] spawn 的 {kind} 对象超过了1000个，请检查异常!");

    private T Take<T>(Func<T> make) where T : ISpawnable
    {
        var taken = GetPool(typeof(T)).TryDequeue(out var idle) ? (T)idle : make();
        taken.OnSpawn();
        taken.hasDespawned = false;
        return taken;
    }
}
