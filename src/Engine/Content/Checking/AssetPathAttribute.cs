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

    internal string Resolve(string name) => prefix + name.Split('#')[0];
}
