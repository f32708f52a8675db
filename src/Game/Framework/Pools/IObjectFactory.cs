namespace Game.Framework.Pools;

/// <summary>Makes the objects of a <see cref="Pool{T}"/>.</summary>
public interface IObjectFactory<out T>
{
    T Create();
}

/// <summary>Makes objects with their public parameterless constructor.</summary>
public class DefaultObjectFactory<T> : IObjectFactory<T> where T : new()
{
    public T Create() => new();
}

/// <summary>Makes objects with a given function.</summary>
public class CustomObjectFactory<T>(Func<T> m_factoryMethod) : IObjectFactory<T>
{
    public T Create() => m_factoryMethod();
}
