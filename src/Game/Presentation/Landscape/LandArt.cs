namespace Game.Presentation.Landscape;

/// <summary>The sprites of a look as pixels of one resolution. It does not change once made, so painting threads can share it.</summary>
public sealed class LandArt
{
    /// <summary>Scattered sprites are often enlarged a little.</summary>
    private const float Oversampling = 1.25f;

    private readonly Dictionary<Sprite, SpritePixels> pictures, shadows;

    internal LandArt(LandLook look, float pixelsPerCell)
    {
        (PixelsPerCell, ShadowColor) = (pixelsPerCell, look.shadow);
        pictures = Rasterise(look.layers.Values, asShadow: false);
        shadows = Rasterise(look.layers.Values.Where(layer => layer.height > 0), asShadow: true);
    }

    public float PixelsPerCell { get; }
    public Color ShadowColor { get; }

    public SpritePixels Picture(Sprite sprite) => pictures[sprite];

    public SpritePixels Shadow(Sprite sprite) => shadows[sprite];

    private Dictionary<Sprite, SpritePixels> Rasterise(IEnumerable<LandLayer> layers, bool asShadow) => layers
        .SelectMany(layer => layer.Sprites)
        .Distinct()
        .ToDictionary(sprite => sprite, sprite => SpritePixels.Of(sprite, PixelsPerCell * Oversampling, asShadow));
}
