namespace Game.Framework.Windows;

/// <summary>Gathers fields under a heading for tools that list them; nothing in play depends on it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldoutAttribute(string name, bool foldEverything = false) : Attribute
{
    public readonly string name = name;
    public readonly bool foldEverything = foldEverything;
}
