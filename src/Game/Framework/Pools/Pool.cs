/*
 * Pops the idle object returned last and asks the factory only when the stack is empty; what goes
 * back on the stack is left to each subclass's Recycle.
 */
namespace Game.Framework.Pools;

/// <summary>A stack of idle objects over a factory.</summary>
public abstract class Pool<T>(IObjectFactory<T> m_factory) : IPool<T>
{
    protected readonly Stack<T> m_cacheStack = new();
    protected int m_maxCount = 12;

    public int CurCount => m_cacheStack.Count;

    public virtual T Allocate() => m_cacheStack.TryPop(out var idle) ? idle : m_factory.Create();

    public abstract bool Recycle(T obj);

    public bool Contains(T obj) => m_cacheStack.Contains(obj);

    public void RecycleAll() => m_cacheStack.Clear();
}
