using System.Reflection;

namespace Game.Framework.Json;

/// <summary>Finds a type by its short or full name, among those that can stand in for a base type.</summary>
internal static class TypeLookup
{
    public static Type? InGame(string name, Type baseType) => Find(typeof(TypeLookup).Assembly, name, baseType);

    /// <summary>The game's own types first, then the engine's, then the standard library's.</summary>
    public static Type? Anywhere(string name, Type baseType) =>
        InGame(name, baseType) ?? Find(typeof(Entity).Assembly, name, baseType) ?? Find(typeof(object).Assembly, name, baseType);

    private static Type? Find(Assembly assembly, string name, Type baseType) =>
        Array.Find(assembly.GetTypes(), type => (type.FullName == name || type.Name == name) && baseType.IsAssignableFrom(type));
}
