using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Content.Checking;

/// <summary>
/// Marks text as a resource path, so that the content check resolves it: an authored string or list of strings, a constant or
/// static string or string array, or a class all of whose string constants are paths.
/// </summary>
/// <param name="prefix">What the code puts in front, such as "Efx/".</param>
/// <param name="file">Filled in by the compiler.</param>
/// <param name="line">Filled in by the compiler.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AssetPathAttribute(string prefix = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : Attribute
{
    internal Location At => new(Path.GetRelativePath(Environment.CurrentDirectory, file), line);

    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    internal string Resolve(string name) => prefix + name.Split('#')[0];

    /// <summary>The path as the code asks for it, with the part that names a sprite in a sheet.</summary>
    internal string Whole(string name) => prefix + name;

    // Found once a type: each load that foresees a scene asks of every type in it, and reflection allocates on every question.
    private static readonly ConcurrentDictionary<Type, (AssetPathAttribute Rule, FieldInfo Field, string Name)[]> Found = new();

    /// <summary>The paths that the type itself holds in code, with the rule of each and the field that holds it.</summary>
    internal static IReadOnlyList<(AssetPathAttribute Rule, FieldInfo Field, string Name)> InCode(Type type) =>
        Found.GetOrAdd(type, static type => [.. Find(type)]);

    private static readonly ConcurrentDictionary<Type, (AssetPathAttribute Rule, FieldInfo Field)[]> FoundInFields = new();

    /// <summary>
    /// <see cref="InCode"/> has been asked of the type, and so costs nothing now: the first time looks through its fields and
    /// their attributes, a good part of a millisecond for a large class.
    /// </summary>
    internal static bool KnowsCode(Type type) => Found.ContainsKey(type);

    /// <summary>As <see cref="KnowsCode"/>, for <see cref="InFields"/>.</summary>
    internal static bool KnowsFields(Type type) => FoundInFields.ContainsKey(type);

    /// <summary>
    /// The fields of an object of the type, and of the types it comes from, that hold paths: a part's, whose class may give it a
    /// path that its blueprint never writes.
    /// </summary>
    internal static IReadOnlyList<(AssetPathAttribute Rule, FieldInfo Field)> InFields(Type type) =>
        FoundInFields.GetOrAdd(type, static type => [.. FindFields(type)]);

    /// <summary>The paths that a field found by <see cref="InFields"/> holds in an object; none where it holds no text.</summary>
    internal static IEnumerable<string> Held(FieldInfo field, object holder) =>
        (field.GetValue(holder) switch { string one => [one], IEnumerable<string> many => many, _ => [] }).Where(static name => name != "");

    private static IEnumerable<(AssetPathAttribute Rule, FieldInfo Field)> FindFields(Type type)
    {
        const BindingFlags instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var each = type; each != null; each = each.BaseType)
        {
            foreach (var field in each.GetFields(instances))
            {
                if (field.GetCustomAttribute<AssetPathAttribute>() is { } rule
                    && (field.FieldType == typeof(string) || field.FieldType.IsAssignableTo(typeof(IEnumerable<string>))))
                    yield return (rule, field);
            }
        }
    }

    private static IEnumerable<(AssetPathAttribute Rule, FieldInfo Field, string Name)> Find(Type type)
    {
        var ofClass = type.GetCustomAttribute<AssetPathAttribute>();
        foreach (var field in type.GetFields(Statics))
        {
            if ((field.GetCustomAttribute<AssetPathAttribute>() ?? (field.IsLiteral ? ofClass : null)) is not { } rule)
                continue;
            var value = field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null);
            foreach (var name in value is string one ? [one] : value as IEnumerable<string> ?? [])
                yield return (rule, field, name);
        }
    }
}
