using System.Reflection;

namespace Offline.Services;

/// <summary>Stands in for a library that has nothing to do here: each entry takes its arguments and answers false, -1 or nothing.</summary>
public class InertLibrary : DispatchProxy
{
    private Func<string, object?[], object?>? answers;

    /// <param name="answers">Given an entry's name and arguments, a better answer; null for the usual one.</param>
    public static T Of<T>(Func<string, object?[], object?>? answers = null) where T : class
    {
        var library = Create<T, InertLibrary>();
        ((InertLibrary)(object)library).answers = answers;
        return library;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        answers?.Invoke(targetMethod!.Name, args ?? []) ?? Failure(targetMethod!.ReturnType);

    private static object? Failure(Type type) => type == typeof(int) ? -1
        : type == typeof(long) ? (object)(-1L)
        : type.IsValueType && type != typeof(void) ? Activator.CreateInstance(type)
        : null;
}
