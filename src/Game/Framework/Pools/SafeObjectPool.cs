/*
 * Marks an object through IsRecycled as Recycle puts it on the stack and unmarks it in Allocate,
 * so that a second Recycle in between is refused.
 */
namespace Game.Framework.Pools;

/// <summary>The one bounded pool of a type; it refuses to take an object back twice.</summary>
public class SafeObjectPool<T> : Pool<T> where T : IPoolable, new()
{
    private SafeObjectPool() : base(new DefaultObjectFactory<T>())
    {
    }

    public static SafeObjectPool<T> Instance => SingletonProperty<SafeObjectPool<T>>.Instance;

    /// <summary>How many idle objects are kept; 0 for no limit.</summary>
    public int MaxCacheCount
    {
        get => m_maxCount;
        set
        {
            m_maxCount = value;
            while (value > 0 && CurCount > value)
                m_cacheStack.Pop();
        }
    }

    public void Init(int maxCount, int initCount)
    {
        MaxCacheCount = maxCount;
        // Recycle refuses once the pool is full, so without this cap the loop below would never
        // end: maxCount 5 and initCount 10 fill only 5.
        if (maxCount > 0)
            initCount = Math.Min(maxCount, initCount);
        while (CurCount < initCount)
            Recycle(new T());
    }

    public override T Allocate()
    {
        var obj = base.Allocate();
        obj.IsRecycled = false;
        return obj;
    }

    public override bool Recycle(T? obj)
    {
        if (obj is null || obj.IsRecycled)
            return false;

        var hasRoom = m_maxCount <= 0 || CurCount < m_maxCount;
        // An object turned away for lack of room stays unmarked, yet OnRecycled still runs for it.
        obj.IsRecycled = hasRoom;
        obj.OnRecycled();
        if (hasRoom)
            m_cacheStack.Push(obj);
        return hasRoom;
    }
}
