using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.Support;

/// <summary>
/// Gives each test a clean game. The first call notes every static field of the game and everything reachable from one; later
/// calls write those values back. No class of the game has to know that it is being reset.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Undo = [];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Not while work of the last game runs aside, which would find the statics it uses written under it.</summary>
    public static void Restore()
    {
        TestRuntime.AwaitWorkAside();
        if (Undo.Count == 0)
            Record();
        Undo.ForEach(undo => undo());
    }

    private static void Record()
    {
        Assembly[] assemblies = [typeof(GameLaunch).Assembly, Assembly.Load("Offline")];

        // Generic bases keep statics for each closed type, which is found through the classes that derive from or use it.
        var declared = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var closed = declared.SelectMany(WithBases).Concat(declared.SelectMany(PoolsOf));
        foreach (var type in closed.Distinct().Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters))
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)))
                continue;
            foreach (var field in type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral))
                Record(field, null);
        }
    }

    private static IEnumerable<Type> WithBases(Type? type) => type == null ? [] : [type, .. WithBases(type.BaseType)];

    /// <summary>The shared pool of a poolable class, and the singleton holder behind it.</summary>
    private static IEnumerable<Type> PoolsOf(Type type)
    {
        if (type.IsAbstract || type.ContainsGenericParameters || !type.IsAssignableTo(typeof(IPoolable)))
            return [];
        var pool = typeof(SafeObjectPool<>).MakeGenericType(type);
        return [pool, typeof(SingletonProperty<>).MakeGenericType(pool)];
    }

    private static void Record(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Undo.Add(() => field.SetValue(owner, value));
        RecordInside(value);
    }

    private static void RecordInside(object? value)
    {
        if (value is null or ValueType or string or Delegate or MemberInfo || !Seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Undo.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var item in array)
                RecordInside(item);
        }
        else if (value.GetType().Namespace is not { } space || !space.StartsWith("System") || space.StartsWith("System.Collections"))
        {
            foreach (var field in WithBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
                Record(field, value);
        }
    }
}
