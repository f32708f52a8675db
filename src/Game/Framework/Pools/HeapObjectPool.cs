namespace Game.Framework.Pools;

/// <summary>Lets an object of a <see cref="HeapObjectPool{T}"/> hear when it is made, handed out and taken back.</summary>
public interface IHeapObjectInterface
{
    void OnInit();

    void OnPop();

    void OnPush();
}

/// <summary>An unbounded static pool per type.</summary>
public static class HeapObjectPool<T> where T : new()
{
    private static readonly Stack<T> s_pool = new();

    public static int GetCount() => s_pool.Count;

    public static T GetObject()
    {
        if (!s_pool.TryPop(out var obj))
        {
            obj = new T();
            (obj as IHeapObjectInterface)?.OnInit();
        }

        (obj as IHeapObjectInterface)?.OnPop();
        return obj;
    }

    public static void PutObject(T obj)
    {
        (obj as IHeapObjectInterface)?.OnPush();
        s_pool.Push(obj);
    }
}

/// <summary>Pooled maps from string to object.</summary>
public static class HeapObjectPool
{
    public static Dictionary<string, object> GetSODict() => HeapObjectPool<Dictionary<string, object>>.GetObject();

    public static void PutSODict(Dictionary<string, object> dict)
    {
        dict.Clear();
        HeapObjectPool<Dictionary<string, object>>.PutObject(dict);
    }
}
