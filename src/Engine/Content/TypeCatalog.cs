/*
 * Lists the public types of the given assemblies once, at construction, then answers lookups by
 * short name and by file extension from that list.
 */
using System.Reflection;

namespace Engine.Content;

/// <summary>The types that content may name, by their short names.</summary>
public sealed class TypeCatalog
{
    private readonly ILookup<string, Type> byName;
    private readonly List<Importer> importers;

    internal TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        All = [.. assemblies.Distinct().SelectMany(assembly => assembly.GetExportedTypes())];
        // A lookup, unlike a dictionary, lets types in different namespaces share a name.
        byName = All.Where(IsConcrete).ToLookup(type => type.Name);
        // Must follow the setting of All, which MakeAll reads.
        importers = [.. MakeAll<Importer>()];
    }

    public IReadOnlyList<Type> All { get; }

    /// <summary>
    /// An unknown name gives an empty group, hence null; among namesakes the first that fits the
    /// base type wins.
    /// </summary>
    public Type? Find(string name, Type baseType) => byName[name].FirstOrDefault(baseType.IsAssignableFrom);

    internal Importer? ImporterFor(string extension) => importers.Find(importer => importer.Handles(extension));

    /// <summary>A new instance of every class of a kind.</summary>
    internal IEnumerable<T> MakeAll<T>() =>
        All.Where(type => IsConcrete(type) && type.IsAssignableTo(typeof(T))).Select(type => (T)Activator.CreateInstance(type)!);

    private static bool IsConcrete(Type type) => !type.IsAbstract && !type.ContainsGenericParameters;
}
