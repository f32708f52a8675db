namespace Game.Framework.Pools;

/// <summary>An object that knows whether it lies in its <see cref="SafeObjectPool{T}"/>.</summary>
public interface IPoolable
{
    bool IsRecycled { get; set; }

    void OnRecycled();
}
