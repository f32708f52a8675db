/*
 * Resets an object as it comes back rather than as it goes out, then stacks it; the objects made
 * in the constructor go on the stack without a reset.
 */
namespace Game.Framework.Pools;

/// <summary>An unbounded pool over a creation function and an optional reset function.</summary>
public class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? m_resetMethod;

    public SimpleObjectPool(Func<T> factoryMethod, Action<T>? resetMethod = null, int initCount = 0)
        : base(new CustomObjectFactory<T>(factoryMethod))
    {
        m_resetMethod = resetMethod;
        for (var i = 0; i < initCount; i++)
            m_cacheStack.Push(factoryMethod());
    }

    public override bool Recycle(T obj)
    {
        m_resetMethod?.Invoke(obj);
        m_cacheStack.Push(obj);
        return true;
    }
}
