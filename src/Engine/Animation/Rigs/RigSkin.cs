namespace Engine.Animation;

/// <summary>One look of a rig: which part each bone shows, and the colours the sheets are painted in.</summary>
internal sealed class RigSkin(Dictionary<string, string> sheetOfPart, string?[] parts, string palette, float scale, RigStance? stance)
{
    private readonly Dictionary<string, Sprite?> painted = [];

    /// <summary>By bone: null where the skin has no say, empty where it wants nothing shown.</summary>
    public string?[] Parts => parts;

    public float Scale => scale;

    /// <summary>How the wearer stands until an animation names another stance.</summary>
    public RigStance? Stance => stance;

    public Sprite? Picture(string part)
    {
        if (!painted.TryGetValue(part, out var sprite))
            painted[part] = sprite = Assets.Load<Sprite>($"{sheetOfPart[part]}#{part}{palette}");
        return sprite;
    }
}
