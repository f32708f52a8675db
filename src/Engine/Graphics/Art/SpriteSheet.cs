namespace Engine.Graphics.Art;

/// <summary>A whole SVG file: a sprite itself, and the holder of the named sprites in it.</summary>
public sealed class SpriteSheet : Sprite
{
    private readonly Dictionary<string, Sprite> byName = new(StringComparer.OrdinalIgnoreCase);

    internal SpriteSheet(string name, SpriteDrawing whole, IReadOnlyList<Sprite> sprites) : base(name, whole)
    {
        Sprites = sprites;
        foreach (var sprite in sprites)
            byName[sprite.Name] = sprite;
    }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    internal SpriteSheet Recoloured(IReadOnlyDictionary<string, string> palette) => new(
        Name,
        Drawing with { Palette = palette },
        [.. Sprites.Select(sprite => new Sprite(sprite.Name, sprite.Drawing with { Palette = palette }))]);
}
