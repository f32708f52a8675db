using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Graphics.Drawing;
using Engine.Graphics.Particles;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// Compiles on a spare core the framework's generic code made over this program's own types, which the launcher's compile
/// record cannot hold: without it, the first frame of a level compiles a hundred such methods on the game thread as its
/// hooks first meet a list of contacts, of delayed calls or of points.
/// </summary>
public static class FrameworkWarmUp
{
    /// <summary>What the engine itself makes over its own types as a level comes in.</summary>
    private static readonly Type[] EngineTypes =
    [
        typeof(List<Contact>), typeof(EqualityComparer<Contact>), typeof(List<DelayedCalls.Entry>), typeof(List<Vec3>),
        typeof(List<Rect>), typeof(List<RibbonPoint>), typeof(List<Particle>), typeof(List<float>),
        typeof(Dictionary<string, Color>), typeof(Dictionary<string, float>), typeof(Dictionary<string, float?>),
    ];

    private static Task? started;

    /// <summary>
    /// Starts compiling the engine's instantiations and the ones given, once: a later call returns the same work. Reference
    /// types in the ones given stand for any, since the runtime shares their code.
    /// </summary>
    public static Task Begin(params Type[] more) =>
        started ??= Task.Run(() =>
        {
            foreach (var type in EngineTypes.Concat(more))
            {
                Compile(type);
                Use(type);
            }
        });

    /// <summary>
    /// Asked for a method that implements an interface, the runtime prepares code that is not the code a call runs; such
    /// methods of a list or a dictionary are compiled by calling them, on a collection of this thread's own.
    /// </summary>
    private static void Use(Type type)
    {
        try
        {
            // A dictionary that keeps order is a list of its pairs as well.
            var (use, shape) = type.GetInterface("IDictionary`2") is { } dictionary ? (nameof(UseDictionary), dictionary)
                : type.GetInterface("IList`1") is { } list ? (nameof(UseList), list) : (null, null);
            if (use != null)
                typeof(FrameworkWarmUp).GetMethod(use, BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(shape!.GetGenericArguments()).Invoke(null, [Activator.CreateInstance(type)]);
        }
        catch (Exception)
        {
            // As above.
        }
    }

    private static void UseList<T>(IList<T> list)
    {
        list.Add(default!);
        _ = list.Contains(default!) && list.IndexOf(default!) == list.Count;
        list.Remove(default!);
        list.Clear();
    }

    private static void UseDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        var key = typeof(TKey) == typeof(string) ? (TKey)(object)"" : default!;
        dictionary[key] = default!;
        _ = dictionary.ContainsKey(key) && dictionary.TryGetValue(key, out _) && dictionary[key] is null && dictionary.Count == 0;
        ((System.Collections.IDictionary)dictionary)[key!] = default;
        dictionary.Remove(key);
        dictionary.Clear();
    }

    private static void Compile(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var arguments = type.GetGenericArguments();
        var handles = Array.ConvertAll(arguments, argument => argument.TypeHandle);
        foreach (var method in type.GetMethods(all).Concat<MethodBase>(type.GetConstructors(all)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
            }
            catch (Exception)
            {
                // Left to be compiled where it is first called, as without the warm-up.
            }
        }

        // Enumerators and views are nested generics over the same arguments.
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
                Compile(nested.MakeGenericType(arguments));
        }
    }
}
