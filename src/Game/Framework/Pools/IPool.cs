namespace Game.Framework.Pools;

/// <summary>A store of plain objects for reuse.</summary>
public interface IPool<T>
{
    T Allocate();

    /// <summary>Takes the object back; false when it was not kept.</summary>
    bool Recycle(T obj);

    bool Contains(T obj);

    void RecycleAll();
}
