namespace Quellin;

/// <summary>Values laid over the material of its entity's visual, shared by every track that draws on it.</summary>
public sealed class MaterialOverrides : Component
{
    // What each value replaced; null where the material had none.
    private readonly Dictionary<string, float?> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private int clearedOnFrame = -1;

    private Material Material => Get<Visual>()!.Material;

    public void Set(string name, float value)
    {
        floats.TryAdd(name, Material.Floats.TryGetValue(name, out var old) ? old : null);
        Material.SetFloat(name, value);
    }

    public void Set(string name, Color value)
    {
        colors.TryAdd(name, Material.GetColor(name));
        Material.SetColor(name, value);
    }

    public void Set(string name, Texture? value)
    {
        textures.TryAdd(name, Material.GetTexture(name));
        Material.SetTexture(name, value);
    }

    public void Clear()
    {
        foreach (var (name, old) in floats)
        {
            if (old is { } value)
                Material.SetFloat(name, value);
            else
                Material.Floats.Remove(name);
        }

        foreach (var (name, old) in colors)
            Material.SetColor(name, old);
        foreach (var (name, old) in textures)
            Material.SetTexture(name, old);
        floats.Clear();
        colors.Clear();
        textures.Clear();
    }

    /// <summary>So that one track does not wipe what the track before it has just written.</summary>
    public void ClearOncePerFrame()
    {
        if (clearedOnFrame != Clock.Frame)
            Clear();
        clearedOnFrame = Clock.Frame;
    }
}
