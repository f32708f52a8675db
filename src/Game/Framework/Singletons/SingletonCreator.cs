/*
 * Finds a non-public parameterless instance constructor by reflection and invokes it; a class
 * whose parameterless constructor is public is refused with an InvalidOperationException, just
 * like one without any.
 */
using System.Reflection;

namespace Game.Framework.Singletons;

/// <summary>Makes an object through its non-public parameterless constructor.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T).Name);
        return (T)constructor.Invoke(null);
    }
}
