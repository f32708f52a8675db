namespace Engine.Scenes;

/// <summary>The layer table of content/Settings.yaml.</summary>
public static class Layers
{
    /// <summary>The number of a layer; -1 for an unknown name.</summary>
    public static int Index(string name) => Assets.Store.Settings.Layers.IndexOf(name);

    public static string Name(int index) => Assets.Store.Settings.Layers.ElementAtOrDefault(index) ?? "";

    /// <summary>A mask with the bit of each named layer set.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= Index(name) is >= 0 and var index ? 1 << index : throw new ArgumentException($"There is no layer named \"{name}\".");
        return mask;
    }
}
